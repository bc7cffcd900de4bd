using FontStashSharp;
using Microsoft.Xna.Framework;
using Myra.Graphics2D;
using Myra.Graphics2D.Brushes;
using Myra.Graphics2D.UI;

namespace BankLife.Desktop.Look;

/// <summary>How text of a view is set: the sizes are ems in layout pixels at the 1280×720 design size.</summary>
public enum TextRole
{
    /// <summary>The game's name on the start screen.</summary>
    Banner,
    /// <summary>A screen's or dialog's heading.</summary>
    Title,
    /// <summary>Prominent values: the main screen's status line, the death notice.</summary>
    Heading,
    /// <summary>Everything else that is read: labels, log, captions, buttons, inputs.</summary>
    Body,
    /// <summary>Notes under a control; never smaller than <see cref="Theme.SmallSize"/>.</summary>
    Small,
}

/// <summary>A button's weight on its screen.</summary>
public enum ButtonRole
{
    Normal,
    /// <summary>The action the screen is for (create, OK).</summary>
    Primary,
    /// <summary>An action that costs or ends something (leave after death).</summary>
    Danger,
    /// <summary>The way out of a screen (返回, 取消): quiet, and last in its row.</summary>
    Secondary,
}

/// <summary>
/// The one look of every screen: palette, frames, button states and type sizes are defined here and nowhere else;
/// views ask the theme to dress each widget.
/// </summary>
public sealed class Theme
{
    public const int BannerSize = 56;
    public const int TitleSize = 30;
    public const int HeadingSize = 24;
    public const int BodySize = 20;
    /// <summary>The smallest text the game draws, at 1280×720.</summary>
    public const int SmallSize = 18;

    public const int ButtonHeight = 54;
    public const int InputHeight = 46;
    public const int FrameBorder = 2;

    public static readonly Color Backdrop = new(11, 20, 35);
    public static readonly Color Dim = new(4, 8, 16, 190);
    public static readonly Color PanelFill = new(22, 36, 58);
    public static readonly Color PanelInset = new(15, 26, 44);
    public static readonly Color Gold = new(212, 172, 60);
    public static readonly Color GoldBright = new(236, 198, 88);
    public static readonly Color GoldDeep = new(166, 130, 34);
    public static readonly Color Ink = new(238, 233, 221);
    public static readonly Color InkMuted = new(164, 180, 200);
    public static readonly Color InkOnGold = new(24, 22, 18);
    public static readonly Color Danger = new(222, 76, 70);
    public static readonly Color DangerDeep = new(160, 44, 40);
    public static readonly Color Good = new(108, 196, 128);
    public static readonly Color ButtonFill = new(42, 70, 106);
    public static readonly Color ButtonHover = new(60, 98, 146);
    public static readonly Color ButtonPressed = new(28, 48, 76);
    public static readonly Color ButtonBorder = new(92, 130, 178);
    public static readonly Color ButtonDisabled = new(40, 48, 60);
    public static readonly Color ButtonDisabledBorder = new(62, 72, 88);
    public static readonly Color InputFill = new(10, 18, 32);
    public static readonly Color InputBorder = new(84, 116, 160);
    // Opaque: a notice sits in a place of its own and never lets the screen show through its text.
    public static readonly Color NoticeFill = new(28, 44, 70);
    public static readonly Color Warning = new(236, 160, 56);
    public static readonly Color GaugeTrack = new(40, 56, 80);
    public static readonly Color GaugeFill = new(92, 170, 226);
    public static readonly Color SecondaryFill = new(22, 36, 58);
    public static readonly Color SecondaryHover = new(36, 56, 86);

    private readonly Dictionary<Color, IBrush> brushes = new();
    private readonly Dictionary<Color, FrameInk> inks = new();

    /// <param name="scale">Window pixels per layout pixel, which decides how thin a line may be drawn.</param>
    public Theme(FontLibrary fonts, float scale = 1f)
    {
        Fonts = fonts;
        Scale = scale;
        Hairline = HairlineAt(scale);
    }

    public FontLibrary Fonts { get; }

    /// <summary>Window pixels per layout pixel: a picture is drawn at the window pixels of its place.</summary>
    public float Scale { get; }

    /// <summary>The thinnest line in layout pixels that still covers a whole window pixel at this scale.</summary>
    public int Hairline { get; }

    /// <summary>
    /// A line of one layout pixel drawn smaller than one window pixel misses some rows of pixels and the frame shows
    /// gaps, so below full size every line is widened until it covers at least one pixel.
    /// </summary>
    public static int HairlineAt(float scale) => scale >= 1f ? 1 : (int)MathF.Ceiling(1f / MathF.Max(scale, 0.05f));

    /// <summary>A border of <paramref name="layoutPixels"/>, never thinner than <see cref="Hairline"/>.</summary>
    public Thickness Line(int layoutPixels) => new(Math.Max(layoutPixels, Hairline));

    public static int SizeOf(TextRole role) => role switch
    {
        TextRole.Banner => BannerSize,
        TextRole.Title => TitleSize,
        TextRole.Heading => HeadingSize,
        TextRole.Small => SmallSize,
        _ => BodySize,
    };

    public SpriteFontBase Font(TextRole role) => Fonts.At(SizeOf(role));

    public IBrush Brush(Color color)
    {
        if (!brushes.TryGetValue(color, out var brush))
        {
            brush = new SolidBrush(color);
            brushes[color] = brush;
        }

        return brush;
    }

    /// <summary>A colour of a frame's fill or border, painted on whole pixels by <see cref="PixelFrame"/>.</summary>
    public FrameInk Painted(Color color)
    {
        if (!inks.TryGetValue(color, out var ink))
        {
            ink = new FrameInk(color);
            inks[color] = ink;
        }

        return ink;
    }

    /// <summary>A box of one fill and one border of <paramref name="layoutPixels"/>, whole and even at every scale.</summary>
    public void StyleBox(Widget box, Color fill, Color border, int layoutPixels)
    {
        box.Background = Painted(fill);
        box.Border = Painted(border);
        box.BorderThickness = Line(layoutPixels);
        PixelFrame.Paint(box);
    }

    public TextBlock Text(string text, TextRole role, Color? color = null)
    {
        var label = new TextBlock { Text = text };
        StyleText(label, role, color);
        return label;
    }

    public void StyleText(Label label, TextRole role, Color? color = null)
    {
        label.Font = Font(role);
        label.TextColor = color ?? (role == TextRole.Small ? InkMuted : Ink);
        label.Wrap = true;
        label.VerticalSpacing = role is TextRole.Body or TextRole.Small ? 6 : 2;
        label.Background = null;
    }

    /// <summary>A framed box: a screen's card or a dialog.</summary>
    public void StyleFrame(Widget frame, bool raised = true) =>
        StyleBox(frame, raised ? PanelFill : PanelInset, raised ? Gold : InputBorder, raised ? FrameBorder : 1);

    public void StyleButton(Button button, Label caption, ButtonRole role)
    {
        var (fill, hover, pressed, border, text) = role switch
        {
            ButtonRole.Primary => (Gold, GoldBright, GoldDeep, GoldBright, InkOnGold),
            ButtonRole.Danger => (DangerDeep, Danger, new Color(120, 32, 30), Danger, Ink),
            ButtonRole.Secondary => (SecondaryFill, SecondaryHover, ButtonPressed, InkMuted, InkMuted),
            _ => (ButtonFill, ButtonHover, ButtonPressed, ButtonBorder, Ink),
        };
        button.Background = Painted(fill);
        button.OverBackground = Painted(hover);
        button.PressedBackground = Painted(pressed);
        button.DisabledBackground = Painted(ButtonDisabled);
        button.Border = Painted(border);
        button.OverBorder = Painted(GoldBright);
        button.DisabledBorder = Painted(ButtonDisabled);
        button.BorderThickness = Line(FrameBorder);
        PixelFrame.Paint(button);
        // Glyphs built at a fractional scale round their advances up by a pixel: the caption's room allows for it.
        button.Padding = new Thickness(14, 6);
        caption.Font = Font(TextRole.Body);
        caption.TextColor = text;
        caption.Wrap = false;
        caption.HorizontalAlignment = HorizontalAlignment.Center;
        caption.VerticalAlignment = VerticalAlignment.Center;
    }

    /// <summary>
    /// A button whose press the game would only refuse: grey, with no highlight under the pointer, so it reads as not
    /// to be pressed now. It stays enabled: a press still gets the game's word why not.
    /// </summary>
    public void StyleUnavailable(Button button, Label caption)
    {
        StyleButton(button, caption, ButtonRole.Normal);
        button.Background = button.OverBackground = button.PressedBackground = Painted(ButtonDisabled);
        button.Border = button.OverBorder = Painted(ButtonDisabledBorder);
        caption.TextColor = InkMuted;
    }

    /// <summary>
    /// A text box in <paramref name="frame"/>, a panel of the box's size that paints the box's fill and border (gold
    /// while it has the keyboard): the box clips its own drawing, rounded down, which took its right and bottom sides.
    /// </summary>
    public void StyleInput(TextBox box, Widget frame)
    {
        box.Font = Font(TextRole.Body);
        box.TextColor = Ink;
        box.Background = null;
        box.FocusedBackground = null;
        frame.Background = Painted(InputFill);
        box.Border = Painted(InputBorder);
        box.FocusedBorder = Painted(Gold);
        box.OverBorder = Painted(ButtonHover);
        PixelFrame.Paint(frame, box);
        box.BorderThickness = Line(FrameBorder);
        box.Padding = new Thickness(12, 6);
        box.TextVerticalAlignment = VerticalAlignment.Center;
        box.Selection = Brush(new Color(80, 120, 180));
    }
}
