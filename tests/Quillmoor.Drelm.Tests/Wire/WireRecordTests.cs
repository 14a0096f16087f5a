/*
 * Checks the two forms in which records travel: MessagePack arrays, where a value is known by its
 * position, and JSON objects, where it is known by its name. Read turns JSON text into MessagePack
 * bytes before deserializing, so that the array tests can state their input as readable text. Mail
 * replies are read as JSON instead, once through the serializer alone and once through a whole
 * request. The last test covers numbers written into parameters and addresses.
 */
using System.Text;
using MessagePack;
using Quillmoor.LocalServices;

namespace Quillmoor.Drelm.Tests;

public sealed class WireRecordTests
{
    [Fact]
    public void A_login_has_the_same_eighteen_values_in_both_encodings()
    {
        using var app = new SdkApp();
        var login = new LoginInfo(" app ")
        {
            userClassify = "class",
            countryCode = "PT",
            installChannel = "poster",
        };

        var array = System
            .Text.Json.Nodes.JsonNode.Parse(MessagePackSerializer.ConvertToJson(DrelmMessagePack.Serialize(login)))!
            .AsArray();
        var members = System.Text.Json.Nodes.JsonNode.Parse(JsonHelper.ToJson(login))!.AsObject();

        Assert.Equal(
            "appId deviceId version os pkName sdkVersion deviceName deviceModel deviceType operatingSystemFamily processorType "
                + "processorCount systemMemorySize userClassify loginDate countryCode installChannel utcOffset",
            string.Join(' ', members.Select(member => member.Key))
        );
        // Pairs the values by position and compares them as text. A null on either side would
        // throw, so all eighteen must be filled.
        Assert.Equal(members.Select(member => member.Value!.ToString()), array.Select(value => value!.ToString()));
        Assert.Equal("app", login.appId);
    }

    [Fact]
    public void Short_arrays_leave_defaults_and_long_ones_are_cut()
    {
        using var app = new TestApp();
        Constants.LogBatchSize = 7;

        // Only three values are given: the fourth, logBatchSize, falls back to the 7 set above,
        // and delayTimeSendScore to 20.
        var reply = Read<LoginResponse>("""["token", 5, "user"]""");
        // Eleven values: the ten up to createdAt are read by position, and the nested array after
        // them is skipped.
        var full = Read<LoginResponse>("""["t", 1, "u", 2, 3, 4, true, false, true, 9, ["more"]]""");
        var events = Read<List<EventItem>>("""[["bare"], ["full", [["name", null, 1]], {}], null]""");
        var mail = Read<MailBoxItem[]>("""[["id", "title", "body", 2], ["i", "t", "b", 3, "r", "l", 8, true, 1]]""");

        Assert.Equal(("user", 7, 20, false), (reply.userId, reply.logBatchSize, reply.delayTimeSendScore, reply.isNew));
        Assert.Equal(
            (2, 3, 4, true, false, true, 9),
            (
                full.logBatchSize,
                full.delayTimeSendScore,
                full.delaySendTimePlay,
                full.isTest,
                full.isNew,
                full.allowTracking,
                full.createdAt
            )
        );
        // Written back, each event has two values: "bare" gains a null list, while "full" loses
        // its trailing map. Its parameter loses the third value and turns null into an empty
        // string, but the null event stays null.
        Assert.Equal(
            """[["bare",null],["full",[["name",""]]],null]""",
            MessagePackSerializer.ConvertToJson(DrelmMessagePack.Serialize(events))
        );
        // A mail item is written as seven values: the one read from four is filled up with null,
        // null and 0, and the one read from nine loses its last two.
        Assert.Equal(
            """[["id","title","body",2,null,null,0],["i","t","b",3,"r","l",8]]""",
            MessagePackSerializer.ConvertToJson(DrelmMessagePack.Serialize(mail))
        );
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("[]", 0)]
    [InlineData("""[{"id":"m","type":2,"read":true}]""", 1)]
    public void Mail_replies_are_json(string reply, int count)
    {
        var mail = DrelmSerializer.Deserialize<MailBoxItem[]>(
            Encoding.UTF8.GetBytes(reply),
            new ResponseResolver(new DrelmResponseResolver())
        );

        // Count throws on null, so an empty body has to give an array just as "[]" does.
        Assert.Equal(count, mail!.Count(item => item is { read: true, type: MailContentType.Reward }));
    }

    [Fact]
    public void A_request_for_mail_reads_its_reply_as_json()
    {
        using var app = new SdkApp();
        app.Conditions.ForcedReply = BackendReply.Json(
            new[]
            {
                new MailBoxItem { id = "m", type = MailContentType.OpenLink },
            }
        );
        MailBoxItem[]? mail = null;

        app.Sdk.StartRequest<MailBoxItem[]>(
            RequestInfo.Get(DomainHelper.domainDrelm + "/api/mail"),
            reply => mail = reply
        );
        // The callback runs only as the app's time advances; without this wait mail would still be
        // null.
        app.Wait(0.2);

        Assert.Equal(("m", MailContentType.OpenLink), (mail![0].id, mail[0].type));
    }

    [Fact]
    public void A_real_number_has_a_point_in_every_culture()
    {
        // A clone can be changed, whereas the current culture may be read-only.
        var culture = (System.Globalization.CultureInfo)Thread.CurrentThread.CurrentCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        var usual = Thread.CurrentThread.CurrentCulture;
        Thread.CurrentThread.CurrentCulture = culture;
        // Both texts are made while the comma is the decimal separator; the assertion waits until
        // the usual culture is back.
        var texts = (new Parameter("revenue", 0.018829).value, DomainHelper.FillUrl("?p={0}", 1.5f));
        Thread.CurrentThread.CurrentCulture = usual;

        Assert.Equal(("0.018829", "?p=1.5"), texts);
    }

    private static T Read<T>(string json) =>
        DrelmMessagePack.Deserialize<T>(MessagePackSerializer.ConvertFromJson(json))!;
}
