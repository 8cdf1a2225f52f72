/*
 * Passes text through SDL's clipboard, reading null as empty.
 */
namespace Zelvoran.Desktop;

sealed class SdlClipboard : IClipboard
{
    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }
}
