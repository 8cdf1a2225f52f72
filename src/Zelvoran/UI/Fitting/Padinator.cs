namespace Zelvoran.UI;

/// <summary>Moves or shrinks its rectangle by the pads that suit the device, always starting from where it first was.</summary>
public sealed class Padinator : Component, IResolutionChangedHandler
{
    public List<Pad> pads = [new Pad(0, 85, new ConditionInfo("iPhoneX"))];

    private Vector2? originalPosition, originalOffsetMin, originalOffsetMax;

    public Vector2 OriginalPosition => originalPosition ??= Object.AnchoredPosition;
    public Vector2 OriginalOffsetMin => originalOffsetMin ??= Object.OffsetMin;
    public Vector2 OriginalOffsetMax => originalOffsetMax ??= Object.OffsetMax;

    public static void Haha() => Log.Error($"Ha ha {string.Join('\n', Scenes.FindAll<IDataProvider>().OfType<Component>().Select(c => c.Object.Name))}");

    public void Apply()
    {
        var accepted = pads.FindAll(pad => pad.Accept());
        foreach (var pad in accepted.Where(pad => Math.Abs(pad.top) + Math.Abs(pad.bottom) >= 1))
            Log.Info($"<color=blue>[{Object.Name}] Apply '{pad}'</color>");
        Shift(accepted.Sum(pad => pad.top), accepted.Sum(pad => pad.bottom));
    }

    public void ApplyNewResolution() => Apply();

    public void Restore() => Shift(0, 0);

    protected override void OnEnable() => Apply();

    private void Shift(float top, float bottom)
    {
        var move = new Vector2(0, bottom - top);
        if (Vector2.DistanceSquared(Object.AnchorMin, Object.AnchorMax) < 0.0001f)
            Object.AnchoredPosition = OriginalPosition + move;
        else if ((int)(Object.AnchorMin.Y - Object.AnchorMax.Y) != 0)
            Object.SetOffsets(OriginalOffsetMin + new Vector2(0, bottom), OriginalOffsetMax - new Vector2(0, top));
        else
            Object.SetOffsets(OriginalOffsetMin + move, OriginalOffsetMax + move);
    }

    public sealed record Pad(float top, float bottom, params ConditionInfo[] conditions)
    {
        /// <summary>A condition with an unknown name is skipped.</summary>
        public bool Accept() => conditions.All(condition => condition.Property is not { } known || known.Holds() != condition.negate);

        public override string ToString() => string.Join<ConditionInfo>(" && ", conditions);
    }

    public sealed record ConditionInfo(string propertyName, bool negate = false)
    {
        public ConditionPropertyInfo? Property => Conditions.Property(propertyName);

        public override string ToString() => $"{(negate ? Property?.negative : Property?.positive)} {propertyName}";
    }

    public sealed record ConditionPropertyInfo(string name, Func<bool> Holds, string positive = "Is", string negative = "Not");

    public static class Conditions
    {
        public static readonly ConditionPropertyInfo[] Infos =
        [
            new("Android", () => Device.IsAndroid),
            new("iOS", () => Device.IsIPhone),
            new("iPhoneX", () => Device.iPhoneX),
            new("Tablet", () => Device.IsTablet),
            new("BannerAds", () => Mediation.ShouldShowAds, "Has", "Not Has"),
        ];

        public static IEnumerable<string> Names => Infos.Select(info => info.name);

        public static ConditionPropertyInfo? Property(string name) => Array.Find(Infos, info => info.name == name);
    }
}
