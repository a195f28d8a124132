/*
 * Assembles the kit's interactive controls from its plates, knobs, labels and buttons, then adds a
 * behaviour component that is handed the parts it works on. The public builders return that
 * component, not the plates beneath it. The switch animates itself by listening to its own toggle,
 * and the dropdown puts its rows in the same clipped list that other screens can use.
 */
namespace NitroRibbon.Content.Interface.Kit;

public static partial class Ui
{
    /// <summary>
    /// Shared by the switch, slider, field and dropdown, so they take equal height in a layout.
    /// </summary>
    const float ControlHeight = 96;

    public static Toggle Switch()
    {
        // The knob's offset either side of centre. Being 80 wide, it spans -80 to 80 over its
        // travel, exactly the width of the 160 ink plate.
        const float Throw = 40, Seconds = 0.12f;
        var track = Plate(148, 68, Palette.Night);
        var knob = Knob(80).At(-Throw, 0);
        var toggle = Box("Switch", 170, ControlHeight).Holding(Plate(160, 80, Palette.Ink), track, knob).Add(new Toggle());
        // Knob and track are built in their off state, because the listener below moves them only
        // when the toggle changes.
        toggle.Changed += isOn =>
        {
            knob.Box.SlideTo(new Vector2(isOn ? Throw : -Throw, 0), Seconds).InRealTime();
            track.ColorTo(isOn ? Palette.Go : Palette.Night, Seconds).InRealTime();
        };
        return toggle;
    }

    public static Slider Slider(float width)
    {
        var knob = Knob(76);
        // The bar is 60 narrower than the control, which leaves 30 at each end for the knob.
        var bar = Bar(width - 60, 44, Palette.Cyan, out var fill);
        return Box("Slider", width, ControlHeight).Holding(bar).Add(new Slider { Bar = fill.Holding(knob), Handle = knob.Box });
    }

    public static TextInput Field(float width)
    {
        var display = Text("", 46).Stretched(30, 0, 30, 0).Aligned(TextAlign.Left);
        return Plate(width, ControlHeight, Palette.Ink, 26).Named("Field").Holding(display).Box
            .Add(new TextInput { Display = display });
    }

    /// <summary>A dropdown whose options open in a sheet over the middle of the screen.</summary>
    public static Dropdown Dropdown(float width)
    {
        const float RowWidth = 840;
        var caption = Text("", 42).Stretched(30, 0, 90, 0).Aligned(TextAlign.Left);
        // The sheet is a child of the dropdown, which may stand anywhere, so its motion keeps
        // setting it back to the screen's centre. Three screens each way lets it cover everything,
        // and its own canvas lifts it out of the surrounding order.
        var sheet = Box("Options", 3 * Screen.Width, 3 * Screen.Height).Hidden()
            .Having(new Canvas { SortOrder = Canvas.AboveParticles }, new Button())
            .Having(new Image { Color = Palette.Ink.WithAlpha(0.8f) })
            .Having(new Motion((box, _) => box.Position = new Vector3(Screen.Centre, 0)))
            .Holding(Panel(RowWidth + 80, 1300).Holding(List(RowWidth + 20, 1244, 12, out var rows)));
        return Plate(width, ControlHeight, Palette.Ink, 26).Named("Dropdown")
            .Holding(caption, Icon(Icons.Down, 52).At(Anchor.Right, -50, 0), sheet).Box
            .Add(new Dropdown
            {
                Caption = caption,
                Sheet = sheet,
                List = rows,
                BuildRow = (text, current) => Button(text, current ? Palette.Go : Palette.Card, RowWidth, 100),
            });
    }

    /// <summary>
    /// A clipped list that scrolls up and down, or sideways. Its items are the children of
    /// <paramref name="content"/>.
    /// </summary>
    public static ScrollView List(float width, float height, float spacing, out RectNode content, bool horizontal = false)
    {
        // Pinned to its leading edge and fitted only along the scrolling axis, the content grows
        // away from that edge as items are added, while its other dimension stays as given.
        content = Box("Content", width, height).Against(horizontal ? Anchor.Left : Anchor.Top).Having(
            new StackLayout { Vertical = !horizontal, Spacing = spacing, Padding = new Vector2(spacing) },
            new SizeFitter { FitsWidth = horizontal, FitsHeight = !horizontal });
        return Box("List", width, height).Having(new Mask()).Holding(content)
            .Add(new ScrollView { Content = content, Horizontal = horizontal });
    }

    static Image Knob(float size) => Badge(size, Palette.White).Named("Knob");
}
