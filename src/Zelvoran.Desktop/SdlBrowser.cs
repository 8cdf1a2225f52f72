/*
 * Opens pages through SDL; a failure is only logged, not thrown.
 */
using Zelvoran.Core;

namespace Zelvoran.Desktop;

sealed class SdlBrowser : IBrowser
{
    public void Open(Uri page)
    {
        if (!SDL_OpenURL(page.AbsoluteUri))
            Log.Warning($"Cannot open {page}: {SDL_GetError()}");
    }
}
