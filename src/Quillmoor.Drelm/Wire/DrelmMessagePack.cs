/*
 * Binds the SDK's formatters to MessagePack through one shared Options value. Serialize and
 * Deserialize pass it themselves, so they work before Register is called; Register matters to code
 * that calls the serializer without options.
 */
using MessagePack;
using MessagePack.Formatters;
using MessagePack.Resolvers;

namespace Quillmoor.Drelm;

/// <summary>The MessagePack serializer with the SDK's record formatters ahead of the standard ones.</summary>
public static class DrelmMessagePack
{
    /// <summary>
    /// The listed formatters are searched before StandardResolver, so a new record layout takes
    /// effect only once it is added here. The list and array formatters find their element's
    /// formatter through these same options.
    /// </summary>
    private static readonly MessagePackSerializerOptions Options = MessagePackSerializerOptions
        .Standard.WithSecurity(MessagePackSecurity.UntrustedData)
        .WithResolver(
            CompositeResolver.Create(
                [
                    new ListFormatter<Parameter>(),
                    new ListFormatter<EventItem>(),
                    new EventItemLayout(),
                    new LoginInfoLayout(),
                    new LoginResponseLayout(),
                    new ParameterLayout(),
                    new MailBoxItemLayout(),
                    new ArrayFormatter<MailBoxItem>(),
                ],
                [StandardResolver.Instance]
            )
        );

    /// <summary>Makes these formatters the serializer's default. Doing so again changes nothing.</summary>
    public static void Register() => MessagePackSerializer.DefaultOptions = Options;

    public static byte[] Serialize<T>(T record) => MessagePackSerializer.Serialize(record, Options);

    public static T? Deserialize<T>(byte[] bytes) => MessagePackSerializer.Deserialize<T?>(bytes, Options);
}
