namespace Zelvoran.UI;

public interface IResolutionChangedHandler
{
    void ApplyNewResolution();
}
