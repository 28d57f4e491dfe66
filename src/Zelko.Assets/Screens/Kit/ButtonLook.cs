/*
 * Describes how buttons and toggles look and puts that look on a control. A look stores factories
 * instead of widgets, so one shared look can dress many buttons. Kit.Clickable calls Dress, which
 * runs the four factories, places the faces under the widget, hands them and the caption colours
 * to the control, and adds the Toggle or Button. The ready-made looks are static fields, which
 * initialise in written order, so those derived from Secondary must stay below it.
 */
namespace Zelko.Assets.Screens;

/// <summary>The faces and caption colours of a kind of button. Each face is made anew for each button.</summary>
public sealed record ButtonLook(
    Func<Widget> Normal,
    Func<Widget> Hover,
    Func<Widget> Pressed,
    Func<Widget> Disabled,
    Color Caption,
    Color LitCaption
)
{
    /// <summary>The one main action of a screen.</summary>
    public static readonly ButtonLook Primary = new(
        () => Filled(Theme.BrightGold, Theme.Gold),
        () => Haloed(Filled(Color.Hex(0xFFE480), Theme.BrightGold)),
        () => Filled(Theme.Gold, Theme.DeepGold),
        Spent,
        Theme.Ink,
        Theme.Ink
    );

    public static readonly ButtonLook Secondary = new(
        () => Edged(Theme.Raised.WithAlpha(0.92f), Color.Hex(0x555A66)),
        () => Edged(Theme.Hover, Theme.Gold),
        () => Edged(Theme.Night, Theme.Gold),
        Spent,
        Theme.White,
        Theme.BrightGold
    );

    public static readonly ButtonLook Danger = Secondary with
    {
        Hover = () => Edged(Color.Hex(0x3A1A1E), Theme.Red),
        Caption = Theme.Red,
        LitCaption = Theme.White,
    };

    /// <summary>Nothing but its caption until the pointer is over it.</summary>
    public static readonly ButtonLook Quiet = new(
        () => new Widget(),
        () => Kit.Box(Color.White.WithAlpha(0.08f), Theme.Radius),
        () => Kit.Box(Color.White.WithAlpha(0.04f), Theme.Radius),
        () => new Widget(),
        Theme.Muted,
        Theme.BrightGold
    );

    /// <summary>
    /// Kit.Clickable reads the slant and radius of the normal face, so Image.Round here also makes
    /// the click area round.
    /// </summary>
    public static readonly ButtonLook Round = Secondary.Reshaped(face => (face.Slant, face.Radius) = (0f, Image.Round));

    /// <summary>
    /// Upright and not fully round, so Kit.Clickable leaves the click area a plain rectangle.
    /// </summary>
    public static readonly ButtonLook Tile = Secondary.Reshaped(face => (face.Slant, face.Radius) = (0f, Theme.Radius));

    /// <summary>For a whole row or card that can be clicked or selected.</summary>
    public static readonly ButtonLook Card = new(
        () => Kit.Card(),
        () => Kit.Box(Theme.Hover, Theme.Radius),
        () =>
            Edged(Color.Hex(0x2E2A1C), Theme.Gold)
                .Set(face => (face.Slant, face.Radius, face.Border) = (0f, Theme.Radius, 3f)),
        () => Kit.Box(Theme.Raised.WithAlpha(0.5f), Theme.Radius),
        Theme.White,
        Theme.BrightGold
    );

    /// <summary>Turns gold while it is selected.</summary>
    public static readonly ButtonLook Choice = new(
        () => Kit.Slab(Theme.Raised),
        () => Kit.Slab(Theme.Hover),
        () => Filled(Theme.BrightGold, Theme.Gold),
        Spent,
        Theme.Muted,
        Theme.White
    )
    {
        PressedCaption = Theme.Ink,
    };

    /// <summary>
    /// Null falls back to LitCaption. Choice sets it because its white LitCaption is meant for the
    /// dark hover face, while its pressed face is gold.
    /// </summary>
    public Color? PressedCaption { get; init; }

    /// <summary>Gives a control this look: its faces go under whatever the widget already holds.</summary>
    public T Dress<T>(T widget, CustomUISelectable control)
        where T : Widget
    {
        // Each face is moved to index 0 as it is added, so the last one made ends up lowest:
        // Default, Hover, Pressed, Disabled, then whatever the widget already held.
        control.disableObj = Face(Disabled, "Disabled").Inactive();
        control.pressedObj = Face(Pressed, "Pressed").Inactive();
        control.hoverObj = Face(Hover, "Hover").Inactive();
        // The one face left active, so the button starts at rest. Kit.Clickable takes the
        // outline's shape from it afterwards.
        control.defaultObj = Face(Normal, "Default");
        (control.defaultColor, control.hoveredColor) = (Caption, LitCaption);
        (control.pressedColor, control.disabledColor) = (PressedCaption ?? LitCaption, Theme.Faint);
        control.shouldChangeText = true;
        // Gives the resting colour from the start. Text and icon must be on the control before
        // Dress runs; either may be null, as the text is for an icon button.
        control.text?.Color = Caption;
        control.icon?.Color = Caption;
        return widget.With(control is CustomToggle ? new Toggle() : new Button(), control);

        Widget Face(Func<Widget> make, string name) =>
            widget.AddChild(make().Named(name).Stretched().OutOfLayout()).Set(face => face.SiblingIndex = 0);
    }

    private static Image Filled(Color top, Color bottom) =>
        Kit.Slab(Color.White).Set(face => face.Gradient = Gradient.Down(top, bottom));

    private static Image Edged(Color fill, Color edge) =>
        Kit.Slab(fill).Set(face => (face.Border, face.BorderColor) = (Theme.LineWidth, edge));

    private static Image Spent() => Edged(Color.Hex(0x1A1C22, 0.92f), Theme.Line);

    /// <summary>
    /// The negative inset lets the halo reach 8 units past the face on every side. The result is a
    /// plain Widget, not an Image, so Reshaped cannot take a look that uses it.
    /// </summary>
    private static Widget Haloed(Image face) =>
        new(
            "Lit",
            Kit.Slab(Theme.Gold.WithAlpha(0.6f)).Stretched(-8f).Set(halo => halo.Softness = 24f),
            face.Stretched()
        );

    /// <summary>
    /// Copies the look with a change applied to all four faces; the caption colours carry over.
    /// </summary>
    private ButtonLook Reshaped(Action<Image> change)
    {
        return this with { Normal = Of(Normal), Hover = Of(Hover), Pressed = Of(Pressed), Disabled = Of(Disabled) };

        // The cast runs when a face is made, not when the look is defined, so a look with a face
        // that is not an Image, such as Quiet, would only throw once a button is dressed.
        Func<Widget> Of(Func<Widget> make) => () => ((Image)make()).Set(change);
    }
}
