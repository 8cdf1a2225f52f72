/*
 * Checks how values travel from data objects into component members: conversion, member paths,
 * automatic field filling and text templates. The tests build scene objects, pass them to
 * Scenes.Keep where a component has to take effect there, and read the outcome from the private
 * fixture classes at the end. The German culture set by CoreTest applies throughout, so number
 * texts must use a point in spite of it.
 */
namespace Zelvoran.Tests;

public class BindingTests : CoreTest
{
    /// <summary>
    /// The default 7.9 comes out as 7 for the unreadable "abc": it is cut to the target type, not
    /// rounded. A parse bound to the German culture would take "1.5" as 15.
    /// </summary>
    [Theory]
    [InlineData(DataConverter.Type.Int, "12", 12)]
    [InlineData(DataConverter.Type.Int, "abc", 7)]
    [InlineData(DataConverter.Type.Double, "1.5", 1.5)]
    [InlineData(DataConverter.Type.String, 1.5, "1.5")]
    [InlineData(DataConverter.Type.Bool, "0", false)]
    [InlineData(DataConverter.Type.NotBool, null, true)]
    public void ValuesAreConverted(DataConverter.Type type, object? data, object expected) =>
        Assert.Equal(expected, new DataConverter { type = type, defaultValue = 7.9 }.Convert(data));

    [Fact]
    public void AProvidersChangesReachTheTargetAsFarAsThePathResolves()
    {
        var source = new Source();
        var label = SceneObject.Create<Holder>();
        // A string has no member Nothing, so the path stops at Word and that value reaches the
        // target.
        Scenes.Keep(label).Add(new Quorrel.DataBinder
        {
            provider = source,
            targets = [new(["Word", "Nothing"], new(label, nameof(Holder.shown)))],
        });
        source.Change("vroom");
        Assert.Equal("vroom", label.shown);
    }

    [Fact]
    public void ABoundMemberReadsAsANumberWhateverItsNumericType()
    {
        var car = new Car();
        Assert.Equal(0.25, new Binder<Number>(typeof(Car), "engine.chance").GetValue(car).Value);
        Assert.Equal(3, new Binder<Number>(typeof(Car), "engine.laps").GetValue(car).Value);
        Assert.Equal(1.5, new Binder<Number>(typeof(Car), "engine.speed").GetValue(car).Value);
    }

    [Fact]
    public void MarkedFieldsAreFilledFromInactiveChildrenButNotFromInactiveStrangers()
    {
        var holder = SceneObject.Create<Holder>(SceneObject.Create<MethodInvoker>().Hidden());
        // Filled beforehand, so that the null below shows the field being cleared when the search
        // accepts no invoker.
        holder.global = new MethodInvoker();
        holder.Add(new AutoAssignFields { component = holder });
        Scenes.Keep(holder);
        Assert.NotNull(holder.child);
        Assert.Null(holder.global);
        Assert.Equal(["No value found for global of Holder"], Complaints);
    }

    [Theory]
    [InlineData("Level {Length} of {max}", "Level 4 of {max}")]
    [InlineData("{Length}{Length}/{Length", "44/{Length")]
    [InlineData("{{Length}} and } {", "{{Length}} and } {")]
    [InlineData("no placeholder", "no placeholder")]
    public void TemplatesAreFilledAfreshEachTime(string template, string filled)
    {
        var text = SceneObject.Create<Text>();
        text.Value = template;
        var binder = text.Add(new DataBinder { texts = [text] });
        binder.Bind("abc");
        // Filling has to start from the template again: the first result, "Level 3 of {max}", has
        // no {Length} left to turn into 4.
        binder.Bind("abcd");
        Assert.Equal(filled, text.Value);
    }

    sealed class Car
    {
        public Engine engine = new();
    }

    sealed class Engine
    {
        public float chance = 0.25f;
        public int laps = 3;
        public Number speed = 1.5;
    }

    sealed class Holder : Component
    {
        public string shown = "";
        [AutoAssign] public MethodInvoker? child = null;
        [AutoAssign(AutoAssignAttribute.Scope.Global)] public MethodInvoker? global;
    }

    sealed class Source : IDataProvider
    {
        public event Action<IDataProvider, object?>? OnDataChangedEvent;

        public string Word { get; private set; } = "";

        public Type GetDataType() => GetType();
        public object GetData() => this;

        public void Change(string word)
        {
            // Set before the event is raised, because the event carries null and the word can only
            // be read from the provider.
            Word = word;
            OnDataChangedEvent?.Invoke(this, null);
        }
    }
}
