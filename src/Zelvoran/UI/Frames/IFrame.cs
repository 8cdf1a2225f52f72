namespace Zelvoran.UI;

/// <summary>A popup as its host sees it.</summary>
public interface IFrame
{
    /// <summary>Whether a host may close the frame on its own account.</summary>
    bool Dismissable { get; set; }

    /// <summary>While such a frame is current, its host opens no other.</summary>
    bool IsTopFrame { get; set; }

    IFrameListener? Listener { get; set; }

    void Show(object? data, bool animated);

    void Dismiss(bool animated);

    void Pause(bool animated);

    void Resume(bool animated);

    /// <summary>The back key.</summary>
    void OnPhysicClick(bool animated);
}
