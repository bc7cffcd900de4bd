using BankLife.Desktop.Tests.Support;
using BankLife.Desktop.Views;
using BankLife.Game;
using BankLife.Platform.UI;
using Xunit.Abstractions;

namespace BankLife.Desktop.Tests.Window;

/// <summary>
/// A list built the way the game builds its rows: a button template with four labels copied under a list
/// container, destroyed and rebuilt, the clicked row read back from the event system.
/// </summary>
public sealed class ListViewTests(ITestOutputHelper output)
{
    private const string ScreenName = "演示列表界面";

    /// <summary>A screen of the test's own over the start screen, with a list of rows.</summary>
    private sealed class Fixture
    {
        public readonly Panel Screen = new(ScreenName, shown: true);
        public readonly ListContainer List = new("演示列表界面_列表");
        public readonly Template Row = Template.ButtonRow("演示列表界面_信息条", 4);
        public readonly List<string> Clicked = new();
        private GameScene? scene;

        public void Arrange(GameScene into)
        {
            scene = into;
            Screen.Add(List);
            into.Screens.Add(Screen, ScreenLayer.Dialog, Clock.Runs, Leaving.Closes, escape: null);
            Rebuild(12);
        }

        /// <summary>Destroys every row and copies the template again, one row per company.</summary>
        public void Rebuild(int rows)
        {
            List.DestroyChildren();
            for (var i = 0; i < rows; i++)
            {
                var row = (Button)Row.Instantiate(List);
                string[] texts = ["公司" + i, (100 + i).ToString(System.Globalization.CultureInfo.InvariantCulture), "0", "0"];
                for (var c = 0; c < texts.Length; c++)
                {
                    ((TextLabel)row.Children[c]).Text = texts[c];
                }

                // As the game's rows do: the action knows no row of its own and asks which one was pressed.
                row.AddListener(() => Clicked.Add(((TextLabel)scene!.Events.CurrentSelected!.Children[0]).Text));
            }
        }
    }

    [SkippableFact]
    public void Rows_are_drawn_as_buttons_with_their_labels_scroll_and_a_click_selects_the_row()
    {
        var fixture = new Fixture();
        using var window = GameWindow.Open(output, fixture.Arrange);
        window.Frames(2);
        var list = Assert.IsType<ListView>(window.View.Find(fixture.List.Name));
        Assert.Equal(12, list.Children.Count);
        var first = Assert.IsType<RowButtonView>(list.Children[0]);
        Assert.Same(fixture.List.Children[0], first.Scene);
        Assert.Equal(["公司0", "100", "0", "0"], first.Children.OfType<LabelView>().Select(l => l.Label.Text));

        var shot = window.Screenshot("90-list-view");
        window.AssertEveryWidgetDrawnOnce();
        window.AssertTextFits();
        var listArea = GameWindow.ToWindow(list.View);
        foreach (var label in first.Children)
        {
            var area = GameWindow.ToWindow(label.View);
            Assert.True(listArea.Contains(area.Center), "a label of the first row lies outside the list: " + area);
            Assert.True(shot.ColoursIn(area) > 8, "a label of the first row is not drawn");
        }

        // Twelve rows do not fit in six rows' height: the wheel over the list brings the last ones in.
        Assert.True(list.ScrollRange > 0, "twelve rows fit without scrolling");
        var last = list.Children[11].View;
        Assert.False(listArea.Contains(GameWindow.ToWindow(last).Center), "the last row is in view before scrolling");
        window.Input.MoveTo(listArea.Center);
        window.Frames();
        window.Wheel(-10);
        window.Frames(2);
        Assert.Equal(list.ScrollRange, list.Viewer.ScrollPosition.Y);
        var lastArea = GameWindow.ToWindow(last);
        Assert.True(listArea.Contains(lastArea.Center), "the last row is not in view after scrolling: " + lastArea);
        var scrolled = window.Screenshot("91-list-view-scrolled");
        Assert.True(scrolled.Differences(shot, listArea) > 100, "the scrolled list looks the same");

        window.ClickAt(lastArea.Center);
        Assert.Equal(["公司11"], fixture.Clicked);
        Assert.Same(fixture.List.Children[11], window.Scene.Events.CurrentSelected);

        // One notch back up moves one row.
        window.Wheel(1);
        Assert.Equal(list.ScrollRange - ListView.RowHeight - ListView.RowSpacing, list.Viewer.ScrollPosition.Y);

        // A smaller window scales the list with the screen: the rows still show their labels whole.
        window.Game.Resize(800, 600);
        window.Frames(3);
        window.Screenshot("94-list-view-800x600");
        window.AssertTextFits();
    }

    [SkippableFact]
    public void A_rebuilt_list_draws_the_new_copies_and_the_destroyed_row_is_no_longer_selected()
    {
        var fixture = new Fixture();
        using var window = GameWindow.Open(output, fixture.Arrange);
        window.Frames(2);
        var list = (ListView)window.View.Find(fixture.List.Name)!;
        window.ClickAt(GameWindow.ToWindow(list.Children[1].View).Center);
        Assert.Equal(["公司1"], fixture.Clicked);
        var pressed = fixture.List.Children[1];

        fixture.Rebuild(3);
        window.Frames(2);
        Assert.Null(window.Scene.Events.CurrentSelected);
        Assert.True(pressed.Destroyed);
        Assert.Equal(fixture.List.Children, list.Children.Select(row => row.Scene));
        Assert.Equal(0, list.ScrollRange);
        window.AssertEveryWidgetDrawnOnce();

        window.ClickAt(GameWindow.ToWindow(list.Children[2].View).Center);
        Assert.Equal(["公司1", "公司2"], fixture.Clicked);
    }
}
