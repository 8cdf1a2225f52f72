namespace Zelvoran.Racing;

/// <summary>One rig for each rival met so far, of which one is shown.</summary>
public sealed class Avatars : Component
{
    readonly Dictionary<RigData, Rig> animations = [];
    Rig? current;

    /// <summary>Raised with the clip's name when the shown rig completes one.</summary>
    public event Action<string>? Completed;

    public Rig Current => current ?? ChangeSkin(EnemyResource.Instance.bosses[0].skeletonDataAsset);

    public Rig ChangeSkin(RigData data)
    {
        current?.SetActive(false);
        if (!animations.TryGetValue(data, out current))
            animations[data] = current = GenerateAvatar(data);
        current.SetActive(true);
        return current;
    }

    public void Hide() => SetActive(false);

    public void Show() => SetActive(true);

    Rig GenerateAvatar(RigData data)
    {
        var rig = SceneObject.Create<Rig>();
        rig.Data = data;
        rig.Completed += clip => Completed?.Invoke(clip);
        return Object.AddChild(rig);
    }
}
