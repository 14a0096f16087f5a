namespace Quillmoor.Drelm;

/// <summary>Writes one kind of record as a request's body.</summary>
public interface IRequestResolver<in T>
{
    void Resolve(RequestInfo request, T record);
}
