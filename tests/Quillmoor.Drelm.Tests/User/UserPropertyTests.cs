/*
 * Checks setting and reading user properties and claiming notification data. Properties that
 * cannot be sent yet wait in the SDK and go out once there is a login and a network; the tests
 * bring this about through Conditions and read the bodies at the backend. Callbacks are collected
 * in a list, so their order and number are checked together with their content.
 */
using Quillmoor.LocalServices;

namespace Quillmoor.Drelm.Tests;

public sealed class UserPropertyTests
{
    private const string SetPath = "/api/user/set";

    [Fact]
    public void Properties_set_before_login_go_out_together_once_logged_in()
    {
        using var app = new SdkApp();
        // With the backend down from the start, Init cannot finish the login, and the properties
        // below have to wait.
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
        // The waiting properties are merged into one body. The later fcmToken replaces token-1 but
        // keeps its place ahead of the email.
        Assert.Equal("{\"fcmToken\":\"token-2\",\"email\":\"a@b.c\"}", sent.Text);

        DrelmUser.SetUserProperties(new Property(PropertyPreset.drelmid, "d1"));
        app.Wait(0.5);
        // Once logged in, a property goes out by itself; those already sent are not repeated.
        Assert.Equal("{\"drelmid\":\"d1\"}", app.RequestsTo(SetPath)[1].Text);
        // The outage also made the country lookup fail, and its logged error has to be accounted
        // for.
        app.ExpectError("GetCountryCode Error");
    }

    [Fact]
    public void A_property_set_while_the_waiting_send_is_under_way_follows_it()
    {
        using var app = new SdkApp().LogIn();
        // The user is logged in, so it is only the missing network that makes the property wait.
        app.Conditions.Reachability = NetworkReachability.None;
        DrelmUser.SetUserProperties(new Property(PropertyPreset.fcmToken, "token-1"));
        app.Wait(0.5);

        (app.Conditions.Reachability, app.Conditions.Delay) = (NetworkReachability.LocalNetwork, 1);
        // The second property must be set after the waiting send has left and before its reply,
        // which the delay of one second holds back.
        app.WaitUntil(() => Network.RequestsUnderWay > 0);
        DrelmUser.SetUserProperties(new Property(PropertyPreset.drelmid, "d1"));
        app.Conditions.Delay = 0;
        app.Wait(1.5);

        // The late property neither joins the request under way nor gets lost when that one ends;
        // it follows in its own request.
        Assert.Equal(
            ["{\"fcmToken\":\"token-1\"}", "{\"drelmid\":\"d1\"}"],
            app.RequestsTo(SetPath).Select(request => request.Text)
        );
    }

    [Fact]
    public void A_name_with_a_bar_is_left_out_and_logged()
    {
        using var app = new SdkApp().LogIn();

        // Only the property with the bar is dropped; the valid one in the same call is still sent.
        DrelmUser.SetUserProperties(
            new Property(PropertyPreset.name, "Ann|Bob"),
            new Property(PropertyPreset.lang, "en")
        );
        app.Wait(0.3);

        Assert.Equal("{\"lang\":\"en\"}", Assert.Single(app.RequestsTo(SetPath)).Text);
        app.ExpectError("Invalid character in Ann|Bob");
    }

    [Fact]
    public void Properties_are_read_back_by_name_or_all_at_once()
    {
        using var app = new SdkApp().LogIn();
        DrelmUser.SetUserProperties(
            new Property(PropertyPreset.email, "a@b.c"),
            new Property(PropertyPreset.lang, "en")
        );
        DrelmUser.SetUserProperties(new Property(PropertyPreset.scene, "lobby"));
        List<string> heard = [];

        // Asking by name hands over the reply as raw text, while the overload without names hands
        // over a parsed object.
        DrelmUser.GetProperties(
            [PropertyPreset.email, PropertyPreset.lang],
            text => heard.Add(text!),
            (code, text) => heard.Add($"{code}")
        );
        DrelmUser.GetProperties(
            properties => heard.Add(string.Join(",", properties.data!.Keys)),
            (code, text) => heard.Add($"{code} {text}")
        );
        // Both reads must be answered before the empty reply is forced, or they would receive it
        // too.
        app.Wait(0.3);
        app.Conditions.ForcedReply = BackendReply.Empty;
        DrelmUser.GetProperties(_ => heard.Add("empty?"), (code, text) => heard.Add($"{code} {text}"));
        app.Wait(0.3);

        // An empty body with status 200 is a failure, so "empty?" must not be heard.
        Assert.Equal(
            ["{\"data\":{\"email\":\"a@b.c\",\"lang\":\"en\"}}", "email,lang,scene", "200 Not Found Data"],
            heard
        );
        // Asking for all properties sends the fields parameter with no value. The slice drops the
        // question mark.
        Assert.Equal(
            ["fields=email,lang", "fields=", "fields="],
            app.RequestsTo("/api/user/properties").Select(request => Uri.UnescapeDataString(request.Address.Query[1..]))
        );
    }

    [Fact]
    public void Claims_report_success_or_why_not()
    {
        List<string> heard = [];
        // This app has no SDK, so the claim is refused with "Drelm is not Init". It is disposed
        // before the next app starts.
        using (new TestApp())
            DrelmNotificationData.ClaimNotificationData("welcome", _ => heard.Add("claimed"), Report);
        using var app = new SdkApp().LogIn();

        DrelmNotificationData.ClaimNotificationData("welcome", item => heard.Add($"one {item is not null}"), Report);
        DrelmNotificationData.ClaimNotificationData("no such", item => heard.Add($"one {item is not null}"), Report);
        DrelmNotificationData.ClaimNotificationDatas(
            ["daily-gift", "come-back", "nope"],
            items => heard.Add($"{items!.Count} of 3"),
            Report
        );
        app.Wait(0.3);
        app.Conditions.ForcedReply = BackendReply.Rubbish;
        DrelmNotificationData.ClaimNotificationDatas(["welcome"], _ => heard.Add("rubbish?"), Report);
        app.Wait(0.3);

        // An unknown single claim is a success with a null item. A claim of several returns only
        // those found, here two of three.
        Assert.Equal(["200 Drelm is not Init", "one True", "one False", "2 of 3"], heard[..4]);
        Assert.StartsWith("200 '<'", Assert.Single(heard[4..]));
        // The space in the name is escaped, so it stays a single part of the path.
        Assert.Single(app.RequestsTo("/api/user/notification/claim/no%20such"));

        void Report(long code, string text) => heard.Add($"{code} {text}");
    }
}
