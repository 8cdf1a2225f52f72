namespace Zelvoran.UI;

// TODO: stands in until the real type exists.
public class FeedbackPopup : MonoFrame
{
    // TODO: the full address check.
    public static bool EmailValid(string email) => email.Contains('@');
}
