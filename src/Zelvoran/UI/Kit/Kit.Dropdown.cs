/*
 * Builds a selection field with its option list, and a star burst. Dropdown gives the component
 * OptionList as its BuildList; each call builds one row per option from the options and value of
 * that moment, and a click hands the row's index to Pick.
 */
namespace Zelvoran.UI;

public static partial class Kit
{
    private const float OptionHeight = 88;
    /// <summary>
    /// The half row leaves an option cut off, a sign that more can be scrolled to.
    /// </summary>
    private const float MostOptionsInView = 6.5f;

    /// <summary>A field that opens a list. Each item's first child is its background.</summary>
    public static Dropdown Dropdown(params IReadOnlyList<string> options) =>
        Row(12, Label().Left().Grow().As(out var caption), Icon("ui/arrow-down", 52)).Padded(new Insets(24, 0)).Backed(Box(Color.White, 24, 5))
            .Tall(104).Blocking().Carrying(new Dropdown { Caption = caption, BuildList = OptionList, Options = options }).Do(it => it.Add<MyDropdown>());

    /// <summary>A burst of stars, for the moment something is won or upgraded.</summary>
    public static Particles Sparkles(int count = 12, float reach = 1) => new SceneObject(nameof(Sparkles)).Pinned(Anchor.Center)
        .Add(new Particles { Sprite = Sprite.Load("ui/sparkle"), Burst = count, Speed = new Vector2(150, 350) * reach, Radius = 30 * reach });

    private static Node OptionList(Dropdown dropdown)
    {
        var scroll = Scroll(Column(0, [.. dropdown.Options.Select(Item)])).Fill(10);
        // The 20 is the scroll's margin of 10 above and below. Three options make 3 * 88 + 20 =
        // 284; ten stop at 6.5 * 88 + 20 = 592.
        return Box(Color.White, 24, 5).Blocking().With(scroll).Across(0, 6).Pivoted(Anchor.Top)
            .Tall(MathF.Min(dropdown.Options.Count, MostOptionsInView) * OptionHeight + 20);

        Node Item(string option, int index) => Row(0, Label().Saying(option).Left().Grow()).Padded(new Insets(16, 0))
            .Backed(Box(index == dropdown.Value ? Theme.PaleGold : Color.White, 16)).Tall(OptionHeight).Named("Option")
            .Carrying(new OptionItem { grayColor = index == dropdown.Value ? Theme.PaleGold : Theme.Cream })
            .Do(item => item.Clickable(() =>
            {
                // The button itself is silent, so the row plays the sound.
                item.PlaySound();
                dropdown.Pick(index);
            }, pressedScale: 1));
    }
}
