namespace Quillmoor.Drelm.Tests;

public sealed class UserPropertyTests
{
    private const string SetPath = "/api/user/set";

    [Fact]
    public void Properties_set_before_login_go_out_together_once_logged_in()
    {
        using var app = new SdkApp();
        app.Conditions.IsDown = true;
        app.Sdk.Init();
        app.Wait(1);

        DrelmUser.SetUserProperties(new Property(PropertyPreset.fcmToken, "token-1"));
        DrelmUser.SetUserProperties(new Property(PropertyPreset.email, "a@b.c"));
        DrelmUser.SetUserProperties(new Property(PropertyPreset.fcmToken, "token-2"));
        app.Wait(5);
        Assert.Empty(app.RequestsTo(SetPath));

        app.Conditions.Recover();
        app.WaitUntil(() => app.Sdk.IsLoggedIn);
        app.Wait(0.5);

        var sent = Assert.Single(app.RequestsTo(SetPath));
        Assert.Equal("{\"fcmToken\":\"token-2\",\"email\":\"a@b.c\"}", sent.Text);

        DrelmUser.SetUserProperties(new Property(PropertyPreset.drelmid, "d1"));
        app.Wait(0.5);
        Assert.Equal("{\"drelmid\":\"d1\"}", app.RequestsTo(SetPath)[1].Text);
        app.ExpectError("GetCountryCode Error");
    }

    [Fact]
    public void A_name_with_a_bar_is_left_out_and_logged()
    {
        using var app = new SdkApp().LogIn();

        DrelmUser.SetUserProperties(
            new Property(PropertyPreset.name, "Ann|Bob"),
            new Property(PropertyPreset.lang, "en")
        );
        app.Wait(0.3);

        Assert.Equal("{\"lang\":\"en\"}", Assert.Single(app.RequestsTo(SetPath)).Text);
        app.ExpectError("Invalid character in Ann|Bob");
    }
}
