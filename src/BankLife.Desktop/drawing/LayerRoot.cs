using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace BankLife.Desktop.Drawing;

/// <summary>
/// The one widget a desktop holds, the window's layers inside it, filling the window. Its drawing can be held:
/// Myra hands input to its widgets only inside <see cref="Myra.Graphics2D.UI.Desktop.Render"/>, which also draws them, and the input
/// pass runs that on frames the window does not draw, with the layers' drawing held (see <see cref="DesktopInputPass"/>).
/// </summary>
public sealed class LayerRoot : Panel
{
    public LayerRoot()
    {
        HorizontalAlignment = HorizontalAlignment.Stretch;
        VerticalAlignment = VerticalAlignment.Stretch;
    }

    /// <summary>While true the layers take input but draw nothing.</summary>
    public bool DrawingHeld { get; set; }

    public override void InternalRender(RenderContext context)
    {
        if (!DrawingHeld)
        {
            base.InternalRender(context);
        }
    }
}
