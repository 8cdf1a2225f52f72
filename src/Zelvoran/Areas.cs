// Declares every area of the game, so that the shared usings always resolve.
namespace Zelvoran.Core { internal static class CoreArea; }
namespace Zelvoran.App { internal static class AppArea; }
namespace Zelvoran.UI { internal static class UIArea; }
namespace Zelvoran.Racing { internal static class RacingArea; }
namespace Zelvoran.Economy { internal static class EconomyArea; }
namespace Zelvoran.Progression { internal static class ProgressionArea; }
namespace Zelvoran.Rewards { internal static class RewardsArea; }
namespace Zelvoran.Goals { internal static class GoalsArea; }
namespace Zelvoran.Online { internal static class OnlineArea; }
namespace Zelvoran.Services { internal static class ServicesArea; }
