/*
 * Builds a scene without a window, asks the view plan how it would be drawn, and checks the result
 * against the layout catalog. The first tests compare plan and scene by widget identity: nothing
 * named may be left out or placed twice, and slots and Enter keys must refer to real widgets. The
 * others cover the catalog's completeness, the automatic layout for panels it does not list, and
 * the drawn size of text.
 */
using System.Diagnostics.CodeAnalysis;
using BankLife.Desktop.Layout;
using BankLife.Desktop.Look;
using BankLife.Desktop.Tests.Support;
using BankLife.Game;
using BankLife.Platform.UI;

namespace BankLife.Desktop.Tests.Layout;

/// <summary>What the window will draw, checked on the scene and the layouts alone.</summary>
public sealed class ViewPlanTests
{
    [Fact]
    public void Every_widget_of_the_scene_has_exactly_one_place_in_the_plan()
    {
        var scene = HeadlessScene.Create();
        var plan = ViewPlan.For(scene);
        // Compared by reference, so two separate widgets are never counted as one, even if their
        // contents are equal.
        var places = new Dictionary<Widget, int>(ReferenceEqualityComparer.Instance);
        void Count(Widget widget) => places[widget] = places.GetValueOrDefault(widget) + 1;
        void CountWithInside(Widget widget)
        {
            Count(widget);
            // The type comparison is exact: a plain Widget is entered, but a subclass is entered
            // only if the patterns before it match. Children of other kinds are not counted
            // through their parent, so a named one needs a place of its own.
            if (widget is Panel { Children.Count: > 0 } or Button { Children.Count: > 0 } or ListContainer || widget.GetType() == typeof(Widget))
            {
                // A container inside a screen (a plain one, a panel with widgets, a list, a button with its labels) draws its children.
                foreach (var child in widget.Children)
                {
                    CountWithInside(child);
                }
            }
        }

        foreach (var screen in plan.Screens)
        {
            // The panel is counted without its children, because those arrive as the screen's
            // placed widgets; descending here as well would count them twice.
            Count(screen.Panel);
            foreach (var placed in screen.Widgets)
            {
                CountWithInside(placed.Scene);
            }
        }

        // Audio and notices are held by the plan outside its screens, so they are added here
        // before the totals are checked.
        plan.Audio.ToList().ForEach(Count);
        Count(plan.Notices!);

        foreach (var (name, widget) in scene.Widgets)
        {
            // Zero and two both fail: a widget absent from the dictionary is reported as placed 0
            // times, one reached by two paths as placed 2 times.
            Assert.True(places.TryGetValue(widget, out var count) && count == 1, $"{name} is placed {places.GetValueOrDefault(widget)} times");
        }
    }

    [Fact]
    public void Every_slot_of_a_layout_names_a_widget_of_its_screen_and_Enter_a_button_of_it()
    {
        var scene = HeadlessScene.Create();
        var plan = ViewPlan.For(scene);

        Assert.Empty(plan.UnknownSlots);
        foreach (var layout in LayoutCatalog.Dedicated)
        {
            // Exactly one screen must carry the layout's panel name; a layout for a panel the
            // scene lacks fails here.
            var screen = Assert.Single(plan.Screens, screen => screen.Panel.Name == layout.Panel);
            if (layout.EnterPresses is { } enter)
            {
                Assert.True(scene.Buttons.TryGetValue(enter, out var button), $"{layout.Panel}: Enter presses {enter}, which is no button");
                // The button must be placed directly on this screen; one that exists only on
                // another screen, or only nested inside a placed widget, fails.
                Assert.Contains(screen.Widgets, placed => ReferenceEquals(placed.Scene, button));
            }
        }
    }

    /// <summary>A layout written in a file of screens but left out of that file's list would never be used: its screen would be drawn automatically.</summary>
    [Fact]
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "The window tests compiled ahead of time keep the screens' layouts (KeptForTests.xml).")]
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The window tests compiled ahead of time keep the screens' layouts (KeptForTests.xml).")]
    public void Every_layout_written_for_a_screen_is_in_the_catalog()
    {
        // Finds layouts by reflection: public static properties typed exactly ScreenLayout, on
        // types in the same namespace as MainScreen. A property holding a list of layouts has
        // another type and is passed over. The query is lazy and runs when the assertion below
        // enumerates it.
        var written = typeof(LayoutCatalog).Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(Desktop.Layout.Screens.MainScreen).Namespace)
            .SelectMany(type => type.GetProperties(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static)
                .Where(property => property.PropertyType == typeof(ScreenLayout))
                .Select(property => (Name: type.Name + "." + property.Name, Layout: (ScreenLayout)property.GetValue(null)!)));

        var missing = written.Where(layout => !LayoutCatalog.Dedicated.Contains(layout.Layout)).Select(layout => $"{layout.Name} ({layout.Layout.Panel}) is not in its file's All");
        Assert.Empty(missing);
        // Two layouts for the same panel make the distinct count smaller than the list, so each
        // panel may have only one.
        Assert.Equal(LayoutCatalog.Dedicated.Count, LayoutCatalog.Dedicated.Select(layout => layout.Panel).Distinct().Count());
    }

    [Fact]
    public void A_panel_without_a_layout_of_its_own_is_laid_out_automatically_with_all_its_widgets()
    {
        // A place the city does not have, so no layout can ever be written for it.
        var panel = new Panel("XingDongManager.行动界面_夜市界面");
        panel.Add(new TextLabel("XingDongManager.夜市界面_账单", "账单：0"));
        panel.Add(new InputField("XingDongManager.夜市界面_数量输入框"));
        panel.Add(new Button("夜市界面_返回", "返回"));
        var root = new Widget("画布");
        var screens = new ScreenStack(root);
        screens.Add(panel, ScreenLayer.Dialog, Clock.Runs, Leaving.Closes, escape: null);

        // The plan is built from a hand-made root and screen stack, so the one screen added above
        // is the only one it can contain.
        var screen = Assert.Single(ViewPlan.For(root, screens.All).Screens);

        Assert.False(LayoutCatalog.HasDedicated(panel.Name));
        // The title keeps only the last part of the panel's name, without the class prefix, the
        // parent screen or the ending 界面.
        Assert.Equal("夜市", screen.Layout.Title);
        Assert.All(screen.Widgets, placed => Assert.True(placed.InFlow));
        Assert.Equal(3, screen.Widgets.Count);
    }

    [Theory]
    [InlineData(WidgetNames.Bank.银行界面_银行管理界面, "银行管理")]
    [InlineData(WidgetNames.UI.设置界面, "设置")]
    [InlineData(WidgetNames.GuPiao.股票界面, "股票")]
    public void Automatic_titles_come_from_the_panel_name(string panel, string title) =>
        Assert.Equal(title, LayoutCatalog.TitleOf(panel));

    [Fact]
    public void No_text_is_set_below_the_smallest_size()
    {
        // Roles used by layouts are joined below with every value of the enum, so a role no layout
        // uses yet is checked too; repeats only repeat the check.
        var roles = LayoutCatalog.Dedicated.SelectMany(l => l.Slots.Select(s => s.Text).Concat(l.Decorations.Select(d => d.Role)));

        // Measured as drawn: a full-width character is one em wide.
        using var fonts = new FontLibrary(1f);
        Assert.All(roles.Concat(Enum.GetValues<TextRole>()), role =>
        {
            // The width of one full-width character stands for the drawn em. It must be at least
            // 18 pixels and at most one above the nominal size: a role of size 20 passes from 18
            // to 21.
            var em = fonts.At(Theme.SizeOf(role)).MeasureString("国").X;
            Assert.True(em >= 18 && em <= Theme.SizeOf(role) + 1, $"{role} is drawn {em} px to the em for size {Theme.SizeOf(role)}");
        });
    }
}
