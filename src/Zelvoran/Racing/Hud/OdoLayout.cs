/*
 * Builds the race dashboard as one tree: the background picture, a large speed dial and two
 * smaller readouts. Build collects the value texts through out variables and gives them to the Odo
 * that the area carries. It hands the speed gauge to the caller instead.
 */
namespace Zelvoran.Racing;

static class OdoLayout
{
    public static Odo Build(out TotalMpsClock speedometer)
    {
        var odo = Kit.Area(
                Kit.Picture("race/dashboard").Sized(840, 320),
                Dial<TotalMpsClock>("race/dial-speed", 290).As(out speedometer),
                Kit.Outlined(null, 50).Sized(170, 60).Moved(0, -62).As(out var speed),
                Kit.Label("BT.GEN_MPS", Theme.SmallestSize, Theme.PaleBlue).Sized(130, 32).Moved(0, -102),
                Readout(Dial<SampleSpeed>("race/dial-generators", 116), "UI.ODO_GENERATORS", out var generators).Moved(-286, -54),
                Readout(Dial<TapSpeedClock>("race/dial-taps", 116), "UI.ODO_TAP", out var tap).Moved(286, -54))
            .Fill()
            .Carrying(new Odo { totalMps = speed, generatorMps = generators, tapDistance = tap });
        // The listeners come last because their handlers are methods of the finished Odo.
        odo.Add(new ParameterListener { parameterName = nameof(Formular.TapDistance), onChanged = odo.UpdateTapDistance });
        odo.Add(new ParameterListener { parameterName = nameof(Formular.GeneratorContributedMps), onChanged = odo.UpdateGeneratorMPS });
        return odo;
    }

    /// <summary>
    /// The needle is 0.8 of the face, so a 290 dial gets one of 232, and the gauge is given that
    /// needle's object.
    /// </summary>
    static T Dial<T>(string face, float size) where T : Gauge, new() =>
        Kit.Icon(face, size).With(Kit.Icon("race/needle", size * 0.8f).As(out var needle)).Carrying(new T { needle = needle.Object });

    /// <summary>
    /// The dial sits above the centre, with the value and then the caption below it.
    /// </summary>
    static SceneObject Readout(Gauge dial, string key, out Text value) => Kit.Area(
        dial.Moved(0, 36),
        Kit.Outlined(null, 42).Sized(230, 50).Moved(0, -42).As(out value),
        Kit.Label(key, Theme.SmallestSize, Theme.PaleBlue).Sized(230, 32).Moved(0, -78));
}
