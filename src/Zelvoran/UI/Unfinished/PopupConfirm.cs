namespace Zelvoran.UI;

// TODO: stands in until the real type exists.
public class PopupConfirm : MonoFrame
{
    public class ConfirmData;
}
