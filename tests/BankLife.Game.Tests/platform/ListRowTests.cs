/*
 * Presses buttons in a test scene to pin down the event system's selection, and instantiates a
 * button row template twice under one container to show that the copies are separate objects that
 * end with the container's children.
 */
using BankLife.Platform.UI;

namespace BankLife.Game.Tests.PlatformLayer;

/// <summary>What a list of rows needs from the widgets: copies of a button template, and the row pressed last.</summary>
public class ListRowTests
{
    [Fact]
    public void A_press_selects_the_button_before_its_listeners_run_and_a_button_that_takes_no_clicks_selects_nothing()
    {
        using var test = new TestScene();
        var events = test.Scene.Events;
        var row = new Button("row");
        Widget? seen = null;
        // The listener reads the selection while it runs, so a selection made after the listeners
        // would leave a null here.
        row.AddListener(() => seen = events.CurrentSelected);
        test.Scene.Press(row);
        Assert.Same(row, seen);

        var off = new Button("off") { Interactable = false };
        test.Scene.Press(off);
        Assert.Same(row, events.CurrentSelected);

        // A destroyed button must not stay selected; the selection falls back to null.
        row.Destroy();
        Assert.Null(events.CurrentSelected);
    }

    [Fact]
    public void A_button_row_template_copies_a_button_with_its_labels_under_the_container()
    {
        var list = new ListContainer("list");
        var template = Template.ButtonRow("row", 4);
        var first = template.Instantiate(list);
        var second = template.Instantiate(list);

        Assert.IsType<Button>(first);
        Assert.NotSame(first.Children[0], second.Children[0]);
        Assert.All(first.Children, label => Assert.IsType<TextLabel>(label));
        Assert.Equal(4, first.Children.Count);
        list.DestroyChildren();
        Assert.Empty(list.Children);
        Assert.True(first.Destroyed && second.Destroyed);
    }
}
