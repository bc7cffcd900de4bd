using System.Reflection;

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
}
