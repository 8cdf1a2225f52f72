/*
 * Builds one scene holding a camera, a speaker, a car figure and an open popup, and keeps
 * references to the controls so that a test can operate them after Build. Pressing a row's price
 * button goes through Buy, which plays a sound and adds the row's number to Bought.
 */
namespace Zelvoran.Tests;

/// <summary>A scene that shows off the kit: a car, and a popup with a list, controls and three scripts.</summary>
sealed class Showcase
{
    /// <summary>
    /// These fields are null until Build, which assigns them inside the expressions that assemble
    /// the tree.
    /// </summary>
    public ScrollView List = null!;
    public InputField Field = null!;
    public Dropdown Choice = null!;
    public Slider Volume = null!;
    public Toggle Switch = null!;
    public Rig Car = null!;
    public AudioSource Speaker = null!;

    /// <summary>
    /// Numbers in the order of the presses; buying the same ride twice lists it twice.
    /// </summary>
    public List<int> Bought { get; } = [];

    public SceneObject Build()
    {
        var camera = SceneObject.Create<Camera>().Do(it => it.Background = Theme.Blue);
        var popup = Kit.Popup<MonoFrame>(null, _ => Kit.Column(20,
            Kit.Label().Saying("Жми на газ, черепаха!"),
            Kit.Label().Saying("快点开，<color=#F04A55>小乌龟</color>！"),
            Kit.Label().Saying("アクセル全開で行こう！"),
            Field = Kit.Field().Do(field => ((Text)field.Placeholder!).Value = "Name your ride"),
            Kit.Row(20, Choice = Kit.Dropdown("Slow", "Fast", "Silly").Grow(), Volume = Kit.Slider().Grow(), Switch = Kit.Switch()),
            List = Kit.Scroll(Kit.Column(12, [.. Enumerable.Range(1, 12).Select(Row)])).Tall(520)));
        Kit.TitleOf(popup).Value = "Garage";
        popup.Moved(0, -220).SetActive(true);
        // Can be assigned after the popup because the rows reach for the speaker only when a
        // button is pressed.
        Speaker = SceneObject.Create<AudioSource>();
        return new SceneObject("Showcase", camera, Speaker,
            Kit.Area(Car = Kit.Figure("cars/car-1", "idle", 1.5f).Moved(0, 560), popup).Add(new Canvas { Camera = camera }));
    }

    void Buy(int number)
    {
        Speaker.PlayOneShot(SoundClip.Load("button-tap"));
        Bought.Add(number);
    }

    /// <summary>
    /// The remainder keeps the picture between car-1 and car-7 for the twelve rows: ride 7 shows
    /// car-1 and ride 12 shows car-6.
    /// </summary>
    Node Row(int number) => Kit.Row(20,
        Kit.Icon($"cars/car-{number % 7 + 1}", 140),
        Kit.Title().Saying($"Ride {number}").Left().Grow(),
        Kit.PriceButton("ui/coin", out _, () => Buy(number)).Wide(280).Do(button => button.Label.Value = $"{number}K")).InWell(12);
}
