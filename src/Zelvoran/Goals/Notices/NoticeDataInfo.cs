namespace Zelvoran.Goals;

/// <summary>Produces a text on demand, so that a notice on screen can follow a change of language.</summary>
public delegate string StringDynamic();

/// <summary>A notice's texts and its lifetime in seconds; a negative one never runs out.</summary>
public readonly record struct NoticeDataInfo(StringDynamic name, StringDynamic details, float timeAlive = -1)
{
    public override string ToString() => "[NoticeDataInfo]";
}
