/*
 * Builds the scenes in the library, walks through their objects and fields, and collects wiring
 * mistakes as text. WalkTree visits components, WalkFields reads their public fields, and
 * WalkValue decides whether a value leads further, in which case it calls back into the other two.
 * Buttons are only gathered on the way and judged by CheckButton at the end, because a field that
 * holds a button may be reached long after the button itself.
 */
using System.Collections;
using System.Reflection;

namespace Kelvrano.Game.Tests;

public class SceneWiringTests
{
    private readonly NullabilityInfoContext nullability = new();
    /// <summary>
    /// Compared by reference, so two equal objects are both visited and a cycle of references ends
    /// at the second visit.
    /// </summary>
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Building a template makes new objects, which seen cannot recognise. The key of place and
    /// template name stops a template that leads back to itself from being built again and again.
    /// </summary>
    private readonly HashSet<string> builtTemplates = [];
    private readonly HashSet<Button> heldByTheGame = [];
    private readonly List<Button> buttons = [];
    private readonly SortedSet<string> faults = [];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_scene_has_a_dead_or_silent_button_an_unwired_field_or_a_term_without_a_text(bool developerBuild)
    {
        using var game = Play.AtHome(host: new HeadlessHost { IsDeveloperBuild = developerBuild });

        foreach (var build in Runtime.Library.Scenes.Values)
            WalkTree(build());
        WalkTree(Stage.Kept);
        buttons.ForEach(CheckButton);

        // Guards against a walk that reaches no buttons and therefore finds no faults.
        Assert.Contains(buttons, button => button.Object.Name == "Race");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private void WalkTree(SceneObject tree)
    {
        foreach (var component in tree.Tree().SelectMany(node => node.Components))
        {
            if (component is Button button)
                buttons.Add(button);
            if (component is LocalizationItem item && string.IsNullOrWhiteSpace(Translator.Shared.Translate(item.key)))
                faults.Add($"{component.Object}: the term \"{item.key}\" has no text");
            WalkFields(component, component.Object);
        }
    }

    private void WalkFields(object owner, SceneObject place)
    {
        if (!seen.Add(owner))
            return;
        foreach (var field in owner.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            // A null is a fault only if the field's declared type rules it out; a nullable field
            // may stay empty.
            var value = field.GetValue(owner);
            // Only buttons on the model's own object count as held here, not those deeper in its
            // tree.
            if (value is ISceneElement model && field.Name.Contains("Prefab", StringComparison.OrdinalIgnoreCase))
                heldByTheGame.UnionWith(model.Object.Components.OfType<Button>());
            if (value is not null)
                WalkValue(value, place);
            else if (nullability.Create(field).ReadState == NullabilityState.NotNull)
                faults.Add($"{place}: {owner.GetType().Name}.{field.Name} is not wired");
        }
    }

    private void WalkValue(object value, SceneObject place)
    {
        // The order of the cases matters: a button is also a component and a string is also a
        // sequence, so the narrower cases must come before the sequence case.
        switch (value)
        {
            case Button button:
                heldByTheGame.Add(button);
                break;
            case Template template when builtTemplates.Add($"{place.Name}/{template.Name}"):
                WalkTree(template.Build());
                break;
            case Component or Asset or string:
                break;
            case IEnumerable items:
                // A dictionary contributes its values but not its keys, and OfType drops null
                // entries.
                foreach (var item in ((items as IDictionary)?.Values ?? items).OfType<object>())
                    WalkValue(item, place);
                break;
            // Follows only classes from the game's own assembly, which keeps the walk out of
            // library objects.
            case not ValueType when value.GetType().Assembly == typeof(Menu).Assembly:
                WalkFields(value, place);
                break;
        }
    }

    // A button that the game holds in a field, or copies, gets its handler when its owner is set up.
    private void CheckButton(Button button)
    {
        // A toggle may answer through Changed instead of Clicked, so either handler is enough for
        // it.
        if (!HasListener(button, typeof(Button), nameof(Button.Clicked)) && !heldByTheGame.Contains(button)
            && !(button is Toggle && HasListener(button, typeof(Toggle), nameof(Toggle.Changed))))
            faults.Add($"{button.Object}: the button has no handler");
        if (button.Object.Get<ButtonSound>() is null)
            faults.Add($"{button.Object}: the button has no sound");
    }

    /// <summary>
    /// An event declared without accessors keeps its delegate in a private field of the same name,
    /// which is null while nobody listens. Reflection does not find a base class's private field
    /// through a derived type, so the caller names the declaring class.
    /// </summary>
    private static bool HasListener(Button button, Type declaring, string happening) =>
        declaring.GetField(happening, BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(button) is not null;
}
