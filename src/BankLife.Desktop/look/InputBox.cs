using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;

namespace BankLife.Desktop.Look;

/// <summary>
/// The text box of an input, its text drawn <see cref="TextBlock.RowNudge"/> of a layout pixel lower as a label's is:
/// Myra draws a box's text at whole layout pixels, and at 800×600 a typed minus sign, one pixel tall, started exactly
/// half-way down a pixel row in some boxes and vanished ("-12" read as "12").
/// </summary>
public class InputBox : TextBox
{
    public override void InternalRender(RenderContext context)
    {
        var transform = context.Transform;
        context.Transform.Matrix = Matrix.CreateTranslation(0, TextBlock.RowNudge, 0) * transform.Matrix;
        try
        {
            base.InternalRender(context);
        }
        finally
        {
            context.Transform = transform;
        }
    }
}
