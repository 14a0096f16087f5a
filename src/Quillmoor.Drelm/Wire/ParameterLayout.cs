/*
 * Puts name at element 0 and value at element 1 of the array.
 */
namespace Quillmoor.Drelm;

/// <summary>A <see cref="Parameter"/> on the wire.</summary>
[MessagePack.ExcludeFormatterFromSourceGeneratedResolver]
internal sealed class ParameterLayout : RecordLayout<Parameter>
{
    public ParameterLayout()
    {
        Field(parameter => ref parameter.name);
        // Keeps value non-null when nil arrives.
        Field(parameter => ref parameter.value, whenNil: "");
    }
}
