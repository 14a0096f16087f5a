namespace Quillmoor.Drelm;

/// <summary>The body encoders: one for event batches, one for logins and one for any other record.</summary>
public interface IDrelmRequestResolver
    : IRequestResolver<List<EventItem>>,
        IRequestResolver<LoginInfo>,
        IRequestResolver<object>;
