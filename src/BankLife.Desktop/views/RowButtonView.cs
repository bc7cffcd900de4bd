using BankLife.Desktop.Layout;
using BankLife.Desktop.Look;
using Myra.Graphics2D.UI;
using MyraWidget = Myra.Graphics2D.UI.Widget;
using SceneButton = BankLife.Platform.UI.Button;
using SceneWidget = BankLife.Platform.UI.Widget;

namespace BankLife.Desktop.Views;

/// <summary>
/// A button whose face is its own child widgets (a list row: a button with a label per column). A click presses
/// the scene's button, which becomes the event system's selected widget, so the row's action can read its labels.
/// A row that does nothing when pressed (an achievement, there to be read) is drawn as a plain row that never lights
/// up under the pointer.
/// </summary>
public sealed class RowButtonView : IParentBinding
{
    /// <summary>The room between two cells of a row, in layout pixels.</summary>
    public const int CellSpacing = 16;

    private readonly SceneButton button;
    private readonly Button view;
    private readonly Grid face;
    private readonly ChildBindings children;
    private readonly IReadOnlyList<int>? shares;
    private readonly Theme theme;
    // The picture at the start of the row, when the list's slot gives its rows one (a stock row's company).
    private readonly RowPicture? rowPicture;
    private readonly PictureImage? picture;
    private readonly Image? pictureView;

    /// <param name="look">The list's slot, whose text role and tint the row's labels take.</param>
    public RowButtonView(SceneButton button, Slot? look, ViewContext context)
    {
        this.button = button;
        children = new ChildBindings(button, context, look);
        shares = look?.RowShares;
        face = ViewContext.Tag(new Grid { ColumnSpacing = CellSpacing, HorizontalAlignment = HorizontalAlignment.Stretch }, button, primary: false);
        face.VerticalAlignment = VerticalAlignment.Center;
        view = ViewContext.Tag(new Button { Content = face }, button, primary: true);
        theme = context.Theme;
        rowPicture = look?.RowPicture;
        if (rowPicture is not null)
        {
            picture = new PictureImage(Art.None, Windowing.PicturesAhead.PixelsFor(rowPicture.Side, theme.Scale));
            pictureView = ViewContext.Tag(new Image { Renderable = picture, Width = rowPicture.Side, Height = rowPicture.Side }, button, primary: false);
            pictureView.VerticalAlignment = VerticalAlignment.Center;
        }

        Style();
        view.Click += (_, _) => context.Scene.Press(button);
        // The labels there are now are drawn from the start, even under a screen not yet shown.
        BuildFace();
    }

    public SceneWidget Scene => button;
    public MyraWidget View => view;
    public Button Button => view;
    public IReadOnlyList<IBinding> Children => children.Items;

    /// <summary>Whether the row is drawn as something to press (it has an action).</summary>
    public bool Pressable { get; private set; }

    /// <summary>The row's picture as drawn, when it has one.</summary>
    public PictureImage? Picture => picture;

    public void Sync()
    {
        BuildFace();
        children.Sync();
        if (picture is not null && rowPicture is not null)
        {
            picture.Art = button.Children.Count > 0 && button.Children[0] is BankLife.Platform.UI.TextLabel first ? rowPicture.Art(first.Text) : Art.None;
        }

        view.Enabled = button.Interactable;
        if (Pressable != button.HasListeners)
        {
            Style();
        }
    }

    private void Style()
    {
        Pressable = button.HasListeners;
        // The theme styles a caption with the button; the row's labels keep their own look.
        theme.StyleButton(view, new Label(), ButtonRole.Normal);
        if (!Pressable)
        {
            theme.StyleFrame(view, raised: false);
            view.OverBackground = view.PressedBackground = view.Background;
            view.OverBorder = view.Border;
        }
    }

    private void BuildFace()
    {
        if (children.Refresh())
        {
            face.Widgets.Clear();
            face.ColumnsProportions.Clear();
            var first = 0;
            if (pictureView is not null)
            {
                face.ColumnsProportions.Add(new Proportion(ProportionType.Pixels, rowPicture!.Side));
                Grid.SetColumn(pictureView, 0);
                face.Widgets.Add(pictureView);
                first = 1;
            }

            for (var i = 0; i < children.Items.Count; i++)
            {
                var cell = children.Items[i].View;
                face.ColumnsProportions.Add(new Proportion(ProportionType.Part, shares is { } parts && i < parts.Count ? parts[i] : 1));
                cell.VerticalAlignment = VerticalAlignment.Center;
                if (cell is Label label)
                {
                    label.Wrap = false;
                }

                Grid.SetColumn(cell, first + i);
                face.Widgets.Add(cell);
            }
        }
    }
}
