using BankLife.Desktop.Layout;
using BankLife.Platform.UI;
using Myra.Graphics2D.UI;
using MyraWidget = Myra.Graphics2D.UI.Widget;
using SceneWidget = BankLife.Platform.UI.Widget;

namespace BankLife.Desktop.Views;

/// <summary>
/// A list's rows one under another in a clipped window that the wheel scrolls when they do not all fit. The rows
/// are the scene's template copies: when the game destroys and rebuilds them, the drawn rows are made again.
/// </summary>
public sealed class ListView : IParentBinding
{
    public const int RowHeight = 52;
    public const int RowSpacing = 8;

    /// <summary>Rows shown at once when no layout gives the list a height of its own.</summary>
    public const int DefaultVisibleRows = 6;

    private readonly ListContainer container;
    private readonly RowWindow view;
    private readonly VerticalStackPanel rows;
    private readonly ChildBindings children;
    private readonly SparklineGroup sparklines = new();

    /// <param name="slot">The list's slot: its text role and tint dress the labels of every row.</param>
    public ListView(ListContainer container, Slot? slot, ViewContext context)
    {
        this.container = container;
        children = new ChildBindings(container, context, slot);
        // Scaled down, the list's clip can fall inside its last column of pixels and take the rows' right borders
        // with it: the rows stop one line short of the clip.
        var line = context.Theme.Hairline;
        rows = ViewContext.Tag(new VerticalStackPanel { Spacing = RowSpacing, Padding = new Myra.Graphics2D.Thickness(0, 0, line, line) }, container, primary: false);
        view = ViewContext.Tag(
            new RowWindow
            {
                Content = rows,
                Height = (DefaultVisibleRows * (RowHeight + RowSpacing)) - RowSpacing,
            },
            container,
            primary: true);
        // The window scrolls up and down only: rows as wide as the list, however wide a row's text would make them.
        if (slot is { Area.Width: > 0 } place)
        {
            rows.MaxWidth = place.Area.Width;
        }

        view.Visible = container.ActiveSelf;
        // Rows that exist already (a list of fixed rows) are drawn from the start, even under a hidden screen.
        BuildRows();
    }

    public SceneWidget Scene => container;
    public MyraWidget View => view;
    public ScrollViewer Viewer => view;
    public IReadOnlyList<IBinding> Children => children.Items;

    /// <summary>The rows' sparklines, one table: one width and one scale.</summary>
    public SparklineGroup Sparklines => sparklines;

    public void Sync()
    {
        view.Visible = container.ActiveSelf;
        BuildRows();
        children.Sync();
        sparklines.Clear();
        var rows = children.Items;
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i] is IParentBinding row)
            {
                for (var j = 0; j < row.Children.Count; j++)
                {
                    if (row.Children[j] is ChartView chart)
                    {
                        sparklines.Add(chart);
                    }
                }
            }
        }

        sparklines.Settle();
    }

    private void BuildRows()
    {
        if (children.Refresh())
        {
            rows.Widgets.Clear();
            foreach (var row in children.Items)
            {
                row.View.HorizontalAlignment = HorizontalAlignment.Stretch;
                if (row.Scene is BankLife.Platform.UI.Button)
                {
                    row.View.Height = RowHeight;
                }

                rows.Widgets.Add(row.View);
            }
        }
    }

    /// <summary>Scrolls so that <paramref name="row"/> is whole in the window (a row the keyboard reached).</summary>
    public void ScrollTo(IBinding row)
    {
        var top = row.View.Bounds.Y;
        var bottom = top + row.View.Bounds.Height;
        var height = view.ActualBounds.Height;
        var at = view.ScrollPosition.Y;
        var to = top < at ? top : bottom > at + height ? bottom - height : at;
        view.ScrollPosition = new Microsoft.Xna.Framework.Point(0, Math.Clamp(to, 0, ScrollRange));
    }

    /// <summary>How far the rows can move, in layout pixels (0 when they all fit).</summary>
    public int ScrollRange => Math.Max(0, view.ScrollMaximum.Y);

    /// <summary>The rows seen through a clipped window that one notch of the wheel moves by one row.</summary>
    private sealed class RowWindow : ScrollViewer
    {
        /// <summary>What one notch of a mouse wheel reports.</summary>
        private const float Notch = 120f;

        public RowWindow()
        {
            // Without clipping, the rows scrolled out would be drawn over the screen around the list.
            ClipToBounds = true;
            ShowHorizontalScrollBar = false;
        }

        public override void OnMouseWheel(float delta)
        {
            var moved = (int)MathF.Round(-delta / Notch * (RowHeight + RowSpacing));
            ScrollPosition = new Microsoft.Xna.Framework.Point(ScrollPosition.X, Math.Clamp(ScrollPosition.Y + moved, 0, Math.Max(0, ScrollMaximum.Y)));
        }
    }
}
