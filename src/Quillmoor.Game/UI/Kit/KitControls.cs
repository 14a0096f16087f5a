/*
 * Builds controls under any `IUiElement` out of painted images, icons and labels. A typical method
 * lays out the pictures as child nodes, then puts the component that drives them on the outer node
 * and returns it, so that the caller sets values and listens there. `AddTickMark` differs in
 * returning only a picture. Bars and sliders share the track from `AddTrack`, and both kinds of
 * tick share `AddTick`. Tabs depend on the order of calls, since the group's first one starts
 * chosen.
 */
namespace Quillmoor.Game.UI;

/// <summary>Adds bars, lists and the controls that are not buttons.</summary>
public static class KitControls
{
    /// <summary>
    /// Width of the track's edge that the filling leaves free on each side: a bar 42 high has a
    /// filling 32 high.
    /// </summary>
    private const float TrackRimPixels = 5;

    extension(IUiElement parent)
    {
        // The caption takes 0.6 of the height, 25.2 for a bar of 42, but never less than
        // `TextStyle.LeastSize`. A low bar can therefore have a text that is large for it.
        public ProgressBar AddBar(float width, float height = 42, Color? color = null)
        {
            var (track, filling) = AddTrack(parent, width, height, color);
            var style = TextStyle.Small with { Size = Math.Max(TextStyle.LeastSize, height * 0.6f) };
            var caption = track.AddLabel(style).Fill();
            return track.Node.Add(
                new ProgressBar(filling.Node)
                {
                    Filling = filling,
                    Caption = caption,
                    Interactable = false,
                }
            );
        }

        /// <summary>A dark disc whose rim fills clockwise, with an icon and a caption in its middle.</summary>
        public ProgressBar AddRing(float size = 146, string? icon = null, Color? color = null)
        {
            // Unlike the straight bar, the ring gives its component a `FillImage` and no node to
            // stretch: progress is the share of the circle that is drawn, starting from 0.
            var track = parent.AddImage(ControlArt.RingTrack).Sized(size).Named("Ring");
            var filling = track
                .AddImage(ControlArt.RingFill)
                .Fill()
                .Tinted(color ?? KitColors.Progress)
                .Filled(FillDirection.Clockwise, 0);
            track.AddIcon(icon, size * 0.72f).At(0, size * 0.02f);
            // The inset keeps the text off the rim: at 146 it is 29.2 a side, which leaves 87.6
            // for the caption.
            var caption = track.AddLabel(TextStyle.Large with { Size = size * 0.3f }).Fill(size * 0.2f);
            return track.Node.Add(
                new ProgressBar
                {
                    FillImage = filling,
                    Filling = filling,
                    Caption = caption,
                    Interactable = false,
                }
            );
        }

        public Slider AddSlider(float width, bool wholeNumbers = false)
        {
            var area = parent.AddNode(nameof(Slider)).Sized(width, ControlArt.Knob.Size.Y);
            // The track is one knob narrower than the area, so that at either end the knob's
            // centre can reach the track's end while its outer half still lies within the area.
            var (track, filling) = AddTrack(area, width - ControlArt.Knob.Size.X, 36, Palette.Blue);
            var knob = track.AddImage(ControlArt.Knob);
            return area.Add(new Slider(filling.Node, knob.Node) { WholeNumbers = wholeNumbers, TintTarget = knob });
        }

        public KitSwitch AddSwitch(bool isOn = false)
        {
            const float Height = 64;
            var track = parent
                .AddImage(ControlArt.Pill(Palette.Grey, Height, Palette.Ink))
                .Sized(140, Height)
                .Named("Switch");
            // The green pill covers the grey one exactly, as both are painted for the same height.
            // `KitSwitch` gets it as the light, along with the knob and the starting state.
            var light = track.AddImage(ControlArt.Pill(Palette.Green, Height, Palette.Ink)).Fill();
            return track.Node.Add(new KitSwitch(light, track.AddImage(ControlArt.Knob).Node, isOn));
        }

        /// <summary>A box to tick; in a <paramref name="group"/>, one of several choices.</summary>
        public Toggle AddTickBox(bool isOn = false, ToggleGroup? group = null)
        {
            var (box, mark) = AddTick(parent);
            return box.Node.Add(new KitToggle(isOn) { Group = group, Mark = mark.Node });
        }

        /// <summary>The look of a tick box alone, for a choice whose taps a row or the panel takes. It returns the tick.</summary>
        public Image AddTickMark() => AddTick(parent).Mark;

        /// <summary>One of a row of tabs. The first of its <paramref name="group"/> starts chosen.</summary>
        public Toggle AddTab(ToggleGroup group, Words words, float width = 240, float height = 100)
        {
            var tab = parent.AddNode("Tab").Sized(width, height);
            var style = TextStyle.Name with { Color = KitColors.Muted };
            // The unchosen look lies underneath, 2 in from the edge, so that the chosen look
            // covers it completely. Each look has its own label with the same words, because their
            // styles differ.
            tab.AddImage(PanelArt.Cell(Palette.Sand)).Fill(2).AddLabel(style, words).Fill(16, 0, 16, 0);
            var chosen = tab.AddImage(ControlArt.Button(Palette.Amber, height)).Fill();
            chosen.AddLabel(TextStyle.Caption with { Size = 38 }, words).Fill(16, ControlArt.ButtonLipPixels, 16, 0);
            // The count is read before this toggle is given its group, so it is 0 only for a group
            // that is still empty. A group filled beforehand gets no chosen tab from here.
            return tab.Add(new KitToggle(isOn: group.Toggles.Count == 0) { Group = group, Mark = chosen.Node });
        }

        public InputField AddInputField(Words placeholder, float width)
        {
            var box = parent
                .AddImage(PanelArt.Rounded(Palette.White, Palette.Ink, 26))
                .Sized(width, 96)
                .Named(nameof(InputField));
            // The text does not wrap, so a long entry runs on past the box; the mask cuts it off
            // at the inner margin of 26.
            var inside = box.AddNode("Inside").Fill(26, 0, 26, 0).With(new Mask());
            var style = TextStyle.Body with { Wrap = false };
            var hint = inside
                .AddLabel(style with { Color = Palette.Grey }, placeholder)
                .Fill()
                .Aligned(TextAlignment.Left);
            // Same style, area and alignment as the hint, so that typed text stands just where the
            // hint stood. The field writes to it through the callback below.
            var typed = inside.AddLabel(style).Fill().Aligned(TextAlignment.Left);
            return box.Node.Add(new InputField(text => typed.Text = text) { Placeholder = hint.Node });
        }

        /// <summary>
        /// A scrolling column as wide as the inside of its parent, or another <paramref name="layout"/> such as a grid.
        /// Rows go into its <see cref="ScrollView.Content"/>.
        /// </summary>
        public ScrollView AddScrollList(float height, float spacing = 16, LayoutGroup? layout = null)
        {
            // `spacing` counts only for the default column; a `layout` that is passed in brings
            // its own. The width is read from the parent during this call, so the parent needs its
            // width first.
            const float BarWidth = 12;
            var view = parent
                .AddScrollView(layout ?? LineLayout.Column(spacing).StretchAcross())
                .Sized(parent.InnerWidth, height);
            // The bar hangs in the card's margin, so that the rows stay centred.
            var track = view.AddImage(PanelArt.Rounded(Palette.Sand, null, BarWidth / 2))
                .DockRight(BarWidth, inset: -2 * BarWidth);
            var thumb = track.AddImage(PanelArt.Rounded(KitColors.CardLip, null, BarWidth / 2)).Fill();
            // The bar and the view refer to each other, so the view has to exist before the bar is
            // made and assigned.
            view.Scrollbar = track.Node.Add(new Scrollbar(view, thumb.Node));
            return view;
        }

        /// <summary>Covers its parent, and shows a pale stick wherever that is pressed.</summary>
        public Joystick AddJoystick(string name)
        {
            var area = parent.AddNode(name).Fill();
            // The ring starts 400 above the middle of the lower edge. The knob is its child, so it
            // goes along when the ring is moved.
            var ring = area.AddImage(ControlArt.JoystickBase).CenteredOn(Anchor.Bottom, 0, 400);
            return area.Add(new Joystick(name, ring.Node, ring.AddImage(ControlArt.JoystickKnob).Node));
        }
    }

    private static (Image Box, Image Mark) AddTick(IUiElement parent)
    {
        var box = parent.AddImage(PanelArt.Rounded(Palette.White, Palette.Ink, 18)).Sized(72).Named("TickBox");
        // The tick is larger than its box on purpose: 80 against 72, shifted by 6, it juts out 10
        // above and to the right and stops 2 short of the other two edges.
        return (box, box.AddIcon("tick", 80).At(6, 6));
    }

    /// <summary>
    /// Returns the track, which carries captions or a knob, and the filling, whose node the caller
    /// hands to its control.
    /// </summary>
    private static (Image Track, Image Filling) AddTrack(IUiElement parent, float width, float height, Color? color)
    {
        var track = parent
            .AddImage(ControlArt.Pill(Palette.Slate, height, Palette.Ink))
            .Sized(width, height)
            .Named("Bar");
        // The filling sits in an inset node of its own, so that even when full it ends at the rim.
        // It is painted white so that the tint alone decides its colour.
        var filling = track
            .AddNode("Inside")
            .Fill(TrackRimPixels)
            .AddImage(ControlArt.Pill(Palette.White, height - 2 * TrackRimPixels));
        return (track, filling.Fill().Tinted(color ?? KitColors.Progress));
    }
}
