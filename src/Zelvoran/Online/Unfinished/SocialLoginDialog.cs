namespace Zelvoran.Online;

// TODO: the view.
public class SocialLoginDialog
{
    public static void Ask(Action<string?> answer) => answer(null);
}
