/*
 * Checks what the effect, one-time and shine components do to a button, through presses on a small
 * canvas and the quads it draws. xUnit makes a new instance for each test, so a test starts with
 * its own app, one button and a click count of zero, and Dispose closes the app afterwards. Where
 * Time.Scale is set to zero, ui.Wait still moves real time on, which separates what runs on real
 * time from what stops in a pause.
 */
namespace Quillmoor.Game.Tests;

public sealed class ButtonWidgetTests : IDisposable
{
    private readonly UiTestApp ui = new();
    private readonly Button button;
    private int clicks;

    public ButtonWidgetTests() => button = ui.Canvas.AddButton(null, () => clicks++);

    public void Dispose() => ui.Dispose();

    [Fact]
    public void A_second_tap_within_a_real_second_is_ignored_even_in_a_pause()
    {
        button.With(new ButtonEffect());
        Time.Scale = 0;

        ui.Click(button.ScreenPoint);
        ui.Wait(0.9);
        ui.Click(button.ScreenPoint);
        Assert.Equal(1, clicks);

        // This makes 1.0 second since the first tap but only 0.1 since the ignored one, so an
        // ignored tap must not start the second anew.
        ui.Wait(0.1);
        ui.Click(button.ScreenPoint);
        Assert.Equal(2, clicks);

        // Hidden right after an accepted tap, the button must be interactable again at once,
        // without waiting for the second to end.
        button.Node.SetActive(false);
        Assert.True(button.IsInteractable);
    }

    [Fact]
    public void A_child_shows_the_press_only_while_the_effect_is_on_and_never_stays_pressed()
    {
        var face = button.AddImage();
        // The effect sits on a child image and follows the button above it. The first entry of
        // effects is the released look and the second the pressed one, at a scale of 0.9.
        var effect = face.Node.Add(
            new ButtonEffect
            {
                shouldShrink = true,
                hasCustomMaterial = true,
                effects = [new(Color.White), new(Color.Black)],
                IsEnable = false,
            }
        );
        ui.Press(button.ScreenPoint);
        Assert.Equal((1, Color.White), (face.Node.LocalScale.X, face.StateTint));
        ui.Release();

        effect.IsEnable = true;
        ui.Press(button.ScreenPoint);
        Assert.Equal((0.9f, Color.Black), (face.Node.LocalScale.X, face.StateTint));

        // The button is switched off while it is held, so the release has to restore scale and
        // tint although no click can come of it.
        button.Interactable = false;
        ui.Release();
        Assert.Equal((1, Color.White), (face.Node.LocalScale.X, face.StateTint));
    }

    [Fact]
    public void A_badly_set_up_effect_says_so_and_degrades()
    {
        // Each setup lacks one thing: an image, the two materials, or a button above it. The first
        // two lose only their custom material, while the third is disabled altogether.
        var withoutImage = button.AddNode(new ButtonEffect { hasCustomMaterial = true });
        var withoutMaterials = button.Node.Add(new ButtonEffect { hasCustomMaterial = true });
        var withoutButton = ui.Canvas.AddNode(new ButtonEffect());

        ui.ExpectError("needs an image");
        ui.ExpectError("AT LEAST 2 MATERIAL");
        ui.ExpectError("A CHILD OF A BUTTON");
        Assert.False(withoutImage.hasCustomMaterial || withoutMaterials.hasCustomMaterial || withoutButton.Enabled);
    }

    [Fact]
    public void A_one_time_button_takes_one_click_per_showing_and_never_looks_dimmed()
    {
        button.With(new ButtonOneTimeClick());

        // One of the two taps counts in each showing, so clicks equals the showing's number.
        // Hiding the button and showing it again is what allows the next click.
        for (var showing = 1; showing <= 2; showing++)
        {
            button.Node.SetActive(true);
            ui.Click(button.ScreenPoint);
            ui.Click(button.ScreenPoint);
            Assert.Equal((showing, Color.White), (clicks, button.TintTarget?.StateTint));
            button.Node.SetActive(false);
        }
    }

    [Fact]
    public void The_shine_sweeps_for_one_second_in_three()
    {
        var image = button.AddImage(new TextureSprite(new Texture(8, 8)));
        image.With(new ButtonShine { image = image });

        // The waits add up, so the looks are taken at 0.5, 1.5 and 3.5 seconds: inside the first
        // sweep, in the rest after it, and half a second into the sweep that starts at 3.
        foreach (var (seconds, shines) in new[] { (0.5, true), (1, false), (2, true) })
        {
            ui.Wait(seconds);
            Assert.Equal(shines, ui.Draw().Any(quad => quad.Style == QuadStyle.Additive));
        }
    }

    [Fact]
    public void The_picture_shine_sweeps_in_real_time_and_goes_when_it_is_switched_off()
    {
        var image = button.AddImage(new TextureSprite(new Texture(8, 8)));
        var shine = image.Node.Add<ShineMaterialHelper>();
        Time.Scale = 0;

        foreach (var (seconds, shines) in new[] { (0.5, true), (1, false), (2, true) })
        {
            ui.Wait(seconds);
            Assert.Equal(shines, ui.Draw().Any(quad => quad.Style == QuadStyle.Additive));
        }
        // The last look, at 3.5 seconds, saw the shine, so its absence now comes from the switch
        // and not from the rest between sweeps.
        shine.Enabled = false;
        Assert.DoesNotContain(ui.Draw(), quad => quad.Style == QuadStyle.Additive);
    }
}
