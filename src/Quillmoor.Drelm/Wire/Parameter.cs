/*
 * Turns text, whole and fractional values into one text form, independent of the machine's
 * culture: 1.5 stays "1.5" even where a comma is usual.
 */
using System.Globalization;

namespace Quillmoor.Drelm;

/// <summary>One named value of an analytics event, always as text.</summary>
public sealed class Parameter(string? name, string? value)
{
    public string? name = name;
    public string value = value ?? "";

    /// <summary>
    /// RecordLayout needs this to create the record it fills.
    /// </summary>
    public Parameter()
        : this(null, null) { }

    public Parameter(string? name, long value)
        : this(name, value.ToString(CultureInfo.InvariantCulture)) { }

    public Parameter(string? name, double value)
        : this(name, value.ToString(CultureInfo.InvariantCulture)) { }
}
