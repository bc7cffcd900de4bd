using System.Reflection;
using BankLife.Platform.UI;

namespace BankLife.Game.Tests.Shell;

/// <summary>
/// The scene, the layouts and the tests name widgets only through WidgetNames and ButtonNames: the compiler
/// catches a misspelt name there, and these checks catch a name missing from them or naming nothing.
/// </summary>
public class SceneNameTests
{
    private static IEnumerable<string> Constants(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral)
            .Select(field => (string)field.GetRawConstantValue()!)
            .Concat(type.GetNestedTypes().SelectMany(Constants));

    [Fact]
    public void Every_manager_widget_has_its_name_in_WidgetNames_and_every_name_there_is_a_widget()
    {
        using var game = new TestScene();
        // The scene's widgets by name are the managers' widgets and the buttons it made itself.
        var managerWidgets = game.Scene.Widgets.Keys.Except(game.Scene.Buttons.Keys);

        Assert.Equal(managerWidgets.Order(StringComparer.Ordinal), Constants(typeof(WidgetNames)).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Every_button_has_its_name_in_ButtonNames_and_every_name_there_is_a_button()
    {
        using var game = new TestScene();

        Assert.Equal(game.Scene.Buttons.Keys.Order(StringComparer.Ordinal), Constants(typeof(ButtonNames)).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The scene registers its widgets one by one where it puts them on their screens, with the names their fields
    /// are given: a field named wrongly, never put anywhere, or put on a screen without the scene knowing it (placed
    /// with the widget's own Add) is named here by its manager and field, screen first.
    /// </summary>
    [Fact]
    public void Every_widget_field_of_every_manager_is_in_the_scene_under_its_managers_and_fields_name()
    {
        using var game = new TestScene();
        var managers = typeof(GameScene).GetProperties().Select(property => property.GetValue(game.Scene)).OfType<object>();
        var faults = new List<string>();
        var fields = new List<string>();
        foreach (var manager in managers.Where(m => m is not Widget))
        {
            foreach (var field in manager.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => typeof(Widget).IsAssignableFrom(f.FieldType)))
            {
                var name = manager.GetType().Name + "." + field.Name;
                fields.Add(name);
                var widget = (Widget)field.GetValue(manager)!;
                if (widget.Name != name)
                {
                    faults.Add($"{name} is named \"{widget.Name}\": give the field its WidgetNames constant");
                }
                else if (!game.Scene.Widgets.TryGetValue(name, out var registered) || !ReferenceEquals(registered, widget))
                {
                    faults.Add($"{name} is not in the scene's widgets: put it on its screen with Put, or Register it where its manager put it");
                }
                else if (widget.Parent is null)
                {
                    faults.Add($"{name} has no place in the scene");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // Every widget the scene has is one of these fields or a button it made itself.
        Assert.Equal(game.Scene.Widgets.Keys.Except(game.Scene.Buttons.Keys).Order(StringComparer.Ordinal), fields.Order(StringComparer.Ordinal));
    }
}
