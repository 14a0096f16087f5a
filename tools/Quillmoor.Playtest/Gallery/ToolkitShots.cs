/*
 * Lays out a single canvas by hand, so that image effects, clipping, scrolling and touch input can
 * be judged in one picture. ShowCard calls a helper for each part, hangs the canvas on the game's
 * root, and only then scrolls the grid and drives the pointer.
 */
using Quillmoor.Art;

namespace Quillmoor.Playtest;

/// <summary>A test card: filled, shining and greyed images, a masked grid scrolled halfway, and a held joystick.</summary>
internal sealed class ToolkitShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("toolkit-card", ShowCard)];

    private static void ShowCard(GameDriver game)
    {
        var canvas = Canvas.OnScreen("Card");
        canvas.AddFill(Palette.Teal);
        AddJoystick(canvas);
        AddImages(canvas.AddColumn(24).DockTop(560, inset: 50));
        var view = AddGrid(canvas.AddImage(PanelArt.Card).Sized(900, 640).At(0, -20));
        game.Root.AddChild(canvas.Node);

        view.VerticalPosition = 0.4f;
        // The pointer goes down and moves but is never released, so the stick is still pushed over
        // when the shot ends.
        game.Press(Screen.Size * new Vector2(0.5f, 0.15f));
        game.App.Input.MovePointer(Screen.Size * new Vector2(0.7f, 0.2f));
        game.Step(2);
    }

    private static void AddImages(IUiElement column)
    {
        var (fills, rings, bars) = (column.AddRow(20).FitContent(), column.AddRow(20).FitContent(), column.AddRow(20));
        foreach (var (index, direction) in Enum.GetValues<FillDirection>().Index())
        {
            fills.AddImage(ControlArt.RoundButton(Palette.Amber)).Sized(150).Filled(direction, 0.65f);
            var ring = rings.AddImage(ControlArt.RingTrack).Sized(150);
            // The rings fill in sixths, the first to 1/6 and the second to 2/6, so a seventh
            // FillDirection would pass a full ring.
            ring.AddImage(ControlArt.RingFill)
                .Fill()
                .Tinted(Palette.Green)
                .Filled(FillDirection.Clockwise, (index + 1) / 6f);
        }

        Image AddBar() => bars.AddImage(ControlArt.Button(Palette.Blue, 120)).Sized(320, 120);
        AddBar().ShinePosition = 0.5f;
        AddBar().Greyed = true;
        AddBar().FillAmount = 0.6f;
    }

    private static ScrollView AddGrid(IUiElement card)
    {
        var view = card.AddScrollView(new GridLayout { CellSize = new(180), Spacing = new(20) }).Fill(40);
        // Even without gaps, 24 cells of 180 by 180 cover 777,600 square units against the card's
        // 576,000, so the grid has something to scroll.
        foreach (var icon in Icons.Names.Take(24))
            view.Content.AddImage(PanelArt.Cell(Palette.Sand)).AddImage(Icons.Get(icon)).Fill(24);
        return view;
    }

    private static void AddJoystick(Canvas canvas)
    {
        var area = canvas.AddNode("Joystick").Fill();
        var ring = area.AddImage(ControlArt.JoystickBase);
        area.Add(new Joystick("Player", ring.Node, ring.AddImage(ControlArt.JoystickKnob).Node));
    }
}
