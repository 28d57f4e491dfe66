/*
 * Holds the shared colours, lengths and text styles that the layouts draw on, with two methods
 * that derive one style from another. In and Sized return changed copies, so
 * Theme.Figure.Sized(26f).In(Theme.Green) leaves Figure as it was for its other users. Static
 * fields are set in the order they are written, so a colour must stand above the gradients and
 * styles that read it.
 */
namespace Zelko.Assets.Screens;

/// <summary>The colours, type and measures of every screen. Lengths are on a grid of 8 units.</summary>
public static class Theme
{
    public const float Slant = Font.ItalicSlant;
    public const float Radius = 8f;
    public const float LineWidth = 2f;
    /// <summary>
    /// Has to stay a constant, because OnlineResultLayout computes its constant RightWidth from it;
    /// each unit added here narrows that column by two.
    /// </summary>
    public const float Gap = 16f;
    public const float Margin = 48f;
    public const float ButtonHeight = 72f;

    /// <summary>What the dashboard keeps in sight beside and above its popups.</summary>
    public static readonly Insets DashboardFrame = new(140f, 104f, 0f, 0f);

    public static readonly Color Gold = Color.Hex(0xE5AD0F);
    public static readonly Color BrightGold = Color.Hex(0xFFD23F);
    public static readonly Color DeepGold = Color.Hex(0xB98300);
    public static readonly Color White = Color.Hex(0xF5F6F8);
    public static readonly Color Muted = Color.Hex(0xB2B2B2);
    public static readonly Color Faint = Color.Hex(0x74777F);
    public static readonly Color Line = Color.Hex(0x3D3D3D);

    /// <summary>Text on gold.</summary>
    public static readonly Color Ink = Color.Hex(0x131313);

    public static readonly Color Night = Color.Hex(0x090A0E);
    /// <summary>
    /// Slightly see-through by default; callers that need another strength replace the alpha with
    /// WithAlpha, as the player card does with 1.
    /// </summary>
    public static readonly Color Panel = Color.Hex(0x101218, 0.9f);

    /// <summary>Rows and cards on a panel.</summary>
    public static readonly Color Raised = Color.Hex(0x20232C);

    public static readonly Color Hover = Color.Hex(0x30343F);
    public static readonly Color Scrim = Color.Hex(0x040508, 0.72f);
    public static readonly Color Green = Color.Hex(0x3DDC84);
    public static readonly Color Red = Color.Hex(0xFF4D4F);
    public static readonly Color Blue = Color.Hex(0x38B6FF);

    public static readonly Gradient GoldSheen = Gradient.Down(BrightGold, Gold);

    public static readonly TextStyle Hero = new(88f, FontWeight.Bold, White, Slanted: true) { LineHeight = 1.05f };
    public static readonly TextStyle Title = new(56f, FontWeight.Bold, White, Slanted: true) { LineHeight = 1.1f };
    public static readonly TextStyle Heading = new(36f, FontWeight.Bold, White, Slanted: true);
    /// <summary>
    /// Digits of equal width keep a changing number from shifting. This must come after Heading,
    /// whose size, weight, colour and slant it copies.
    /// </summary>
    public static readonly TextStyle Figure = Heading with { Tabular = true };
    public static readonly TextStyle Action = new(28f, FontWeight.Bold, White, Slanted: true) { Tracking = 0.04f };
    public static readonly TextStyle Strong = new(28f, FontWeight.SemiBold, White);
    public static readonly TextStyle Body = new(28f, FontWeight.Medium, White) { LineHeight = 1.4f };
    public static readonly TextStyle Note = new(24f, FontWeight.Medium, Muted) { LineHeight = 1.4f };

    /// <summary>For small capitals over a value or a column; nothing should be smaller.</summary>
    public static readonly TextStyle Caption = new(20f, FontWeight.SemiBold, Muted) { Tracking = 0.1f };

    public static TextStyle In(this TextStyle style, Color color) => style with { Color = color };

    /// <summary>
    /// Changes the size alone; weight, colour, tracking and line height carry over from the given
    /// style.
    /// </summary>
    public static TextStyle Sized(this TextStyle style, float size) => style with { Size = size };
}
