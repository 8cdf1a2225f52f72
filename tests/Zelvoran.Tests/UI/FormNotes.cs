namespace Zelvoran.Tests;

/// <summary>The note that a form shows about a field it refuses.</summary>
static class FormNotes
{
    /// <summary>Addresses that players really have, which every form must take.</summary>
    public static readonly string[] UsualAddresses =
    [
        "ann@mail.my-company.com",
        "first.last@dept.uni-xyz.de",
        "a.b+c@host.org",
        "someone.with.a.really.long.address.indeed@subdomain.example-company.org",
    ];

    /// <summary>The note shows inside the form's card and covers none of its fields, buttons or lines of text.</summary>
    public static void AssertCoversNothing(MonoFrame form, SceneObject note)
    {
        Assert.True(note.ActiveInHierarchy, "the note is not shown");
        var place = note.WorldRect;
        var card = form.Object.WorldRect;
        Assert.True(card.Contains(place.Min) && card.Contains(place.Max), $"the note at {place} leaves the card at {card}");
        var others = form.FindAllInChildren<InputField>(includeInactive: false).Select(field => field.Object)
            .Concat(form.FindAllInChildren<Button>(includeInactive: false).Select(button => button.Object))
            .Concat(form.FindAllInChildren<Text>(includeInactive: false).Select(text => text.Object))
            .Where(other => !other.IsInside(note) && !note.IsInside(other));
        foreach (var other in others)
            Assert.False(place.Overlaps(other.WorldRect), $"the note at {place} covers {other.Path} at {other.WorldRect}");
    }
}
