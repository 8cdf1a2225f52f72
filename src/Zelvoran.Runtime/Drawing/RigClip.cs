/*
 * Turns a rig's JSON clip file into tracks, each tying a piece's index to one channel and its
 * keys, and samples them at a given time. Names become indices while reading, so a clip fits only
 * the piece array it was read with. Rig resets its poses to rest, has the clip applied to them,
 * then combines each with its parent's. Rig also keeps the time, fires the events and handles the
 * end or loop.
 */
using System.Text.Json;

namespace Zelvoran.Runtime;

/// <summary>Keyframes for the pieces of one rig.</summary>
sealed class RigClip
{
    /// <summary>
    /// In file order, which matters when two targets match one piece: a later offset, turn or
    /// opacity replaces the earlier one, while scales multiply.
    /// </summary>
    readonly List<(int Piece, Channel Channel, Key[] Keys)> tracks = [];

    /// <summary>
    /// These names are the channel names in the JSON, whatever their case, so renaming one breaks
    /// the clips that use it.
    /// </summary>
    enum Channel { X, Y, Turn, Scale, ScaleX, ScaleY, Opacity }

    public float Length { get; private init; }
    public List<(float Time, string Name)> Events { get; } = [];

    public static Dictionary<string, RigClip> ReadAll(string name, RigPiece[] pieces)
    {
        string file = $"rigs/{name}.json";
        if (!Assets.Exists(file))
            return [];
        return Assets.ReadJson<Dictionary<string, JsonElement>>(file).ToDictionary(entry => entry.Key, entry =>
        {
            try
            {
                return Read(entry.Value, pieces);
            }
            catch (Exception e) when (e is InvalidOperationException or KeyNotFoundException or ArgumentException or IndexOutOfRangeException)
            {
                throw new AssetException(file, $"{entry.Key}: {e.Message}", e);
            }
        });
    }

    /// <summary>
    /// Scales multiply, so the poses must arrive with a scale of one: Scale 2 with ScaleX 0.5 gives
    /// 1 across and 2 up.
    /// </summary>
    public void Apply(float time, Span<PiecePose> poses)
    {
        foreach (var (piece, channel, keys) in tracks)
        {
            float value = Sample(keys, time);
            ref var pose = ref poses[piece];
            switch (channel)
            {
                case Channel.X: pose.Offset.X = value; break;
                // Clips measure y downwards and turns clockwise, the reverse of a pose, hence both
                // negations.
                case Channel.Y: pose.Offset.Y = -value; break;
                case Channel.Turn: pose.Turn = -value; break;
                case Channel.Scale: pose.Scale *= value; break;
                case Channel.ScaleX: pose.Scale.X *= value; break;
                case Channel.ScaleY: pose.Scale.Y *= value; break;
                case Channel.Opacity: pose.Opacity = value; break;
            }
        }
    }

    static RigClip Read(JsonElement json, RigPiece[] pieces)
    {
        var clip = new RigClip { Length = json.GetProperty("length").GetSingle() };
        // Sorted because Rig stops at the first event later than its time.
        if (json.TryGetProperty("events", out var events))
            clip.Events.AddRange(events.EnumerateArray().Select(entry => (entry[0].GetSingle(), entry[1].GetString()!)).OrderBy(e => e.Item1));
        if (!json.TryGetProperty("pieces", out var moved))
            return clip;
        foreach (var target in moved.EnumerateObject())
        {
            foreach (var channel in target.Value.EnumerateObject())
            {
                Key[] keys = [.. channel.Value.EnumerateArray().Select(ReadKey)];
                for (int i = 0; i < pieces.Length; i++)
                {
                    // A target that matches no piece adds no track and raises no error.
                    if (Matches(target.Name, pieces[i].Name))
                        clip.tracks.Add((i, Enum.Parse<Channel>(channel.Name, ignoreCase: true), keys));
                }
            }
        }
        return clip;
    }

    static bool Matches(string pattern, string name) =>
        pattern.EndsWith('*') ? name.StartsWith(pattern[..^1], StringComparison.Ordinal) : name == pattern;

    static Key ReadKey(JsonElement key) => new(key[0].GetSingle(), key[1].GetSingle(), (key.GetArrayLength() > 2 ? key[2].GetString() : "smooth") switch
    {
        "smooth" => Ease.Smooth,
        "linear" => Ease.Linear,
        "in" => Ease.In,
        "out" => Ease.Out,
        "back" => Ease.OutBack,
        "bounce" => Ease.OutBounce,
        "step" => _ => 0,
        var unknown => throw new ArgumentException($"\"{unknown}\" is no ease"),
    });

    /// <summary>
    /// Needs keys in ascending time; from the last key on, its value holds.
    /// </summary>
    static float Sample(Key[] keys, float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            // The earlier key's ease shapes the stretch, so "step" holds its value until the next
            // key's time.
            if (time < to.Time)
                return Maths.LerpUnclamped(from.Value, to.Value, from.Ease(Maths.InverseLerp(from.Time, to.Time, time)));
        }
        return keys[^1].Value;
    }

    readonly record struct Key(float Time, float Value, Func<float, float> Ease);
}
