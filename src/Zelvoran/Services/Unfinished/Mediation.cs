namespace Zelvoran.Services;

// TODO: a stand-in without behaviour.
public sealed class Mediation
{
    public sealed class VideoHandler
    {
        public enum Type { NONE }
    }
}
