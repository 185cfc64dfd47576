/*
 * Keeps settings in a dictionary that the constructor fills once, by handing Parse to the data
 * folder. The getters and setters then work on that dictionary alone, and Save turns it back into
 * JSON. Numbers are held as doubles whichever setter stored them, so a key set as a float can be
 * read as an int when its value is whole.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lanterndeep.Engine.Storage;

/// <summary>
/// Numbers and texts by key, kept in one file with a backup. Changes reach the file on <see cref="Save"/> and on quitting.
/// A key that is absent, or holds another kind of value, reads as the fallback.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly DataFolder _folder;
    private readonly Dictionary<string, Value> _values;

    public Preferences(DataFolder folder)
    {
        _folder = folder;
        _values = folder.Load(FileName, Parse) ?? [];
    }

    public bool Has(string key) => _values.ContainsKey(key);

    /// <summary>
    /// A fraction or a number beyond the range of int does not survive the cast unchanged, so 2.5
    /// becomes 2, differs and gives the fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => NumberOf(key) is { } number && number == (int)number ? (int)number : fallback;

    /// <summary>
    /// A finite double can still be too large for a float: 1e300 turns into infinity and gives the
    /// fallback.
    /// </summary>
    public float GetFloat(string key, float fallback = 0) =>
        NumberOf(key) is { } number && float.IsFinite((float)number) ? (float)number : fallback;

    public string GetText(string key, string fallback = "") => _values.GetValueOrDefault(key).Text ?? fallback;

    public void SetInt(string key, int value) => _values[key] = new Value(value, null);

    /// <summary>The file cannot hold an infinity or NaN, so one leaves the key as it was.</summary>
    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            _values[key] = new Value(value, null);
    }

    public void SetText(string key, string value) => _values[key] = new Value(null, value);

    public void Delete(string key) => _values.Remove(key);

    public void DeleteAll() => _values.Clear();

    public void Save()
    {
        var file = new JsonObject();
        // Sorting by ordinal makes equal settings give the same file, whatever order they were set
        // in.
        foreach (var (key, value) in _values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            // Whole numbers stay doubles, as a float would round 16777217 to 16777216. Fractions
            // go back to float, so that 0.1f is written as 0.1 and not as 0.10000000149011612.
            file[key] = value.Number switch
            {
                null => value.Text,
                { } whole when double.IsInteger(whole) => whole,
                { } fraction => (float)fraction,
            };
        }

        _folder.Save(FileName, file.ToJsonString(Indented), withBackup: true);
    }

    private double? NumberOf(string key) => _values.GetValueOrDefault(key).Number;

    private static Dictionary<string, Value>? Parse(string json)
    {
        using var file = JsonDocument.Parse(json);
        if (file.RootElement.ValueKind != JsonValueKind.Object)
            return null;

        var values = new Dictionary<string, Value>();
        foreach (var entry in file.RootElement.EnumerateObject())
        {
            if (entry.Value.ValueKind == JsonValueKind.String)
            {
                values[entry.Name] = new Value(null, entry.Value.GetString());
            }
            else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetDouble(out var number) && double.IsFinite(number))
            {
                values[entry.Name] = new Value(number, null);
            }
            else
            {
                // One value of another kind, such as true or an array, rejects the whole file and
                // not just its key.
                return null;
            }
        }

        return values;
    }

    /// <summary>
    /// The default, which a missing key yields, has neither side set, so the getters need no
    /// separate test for absence.
    /// </summary>
    private readonly record struct Value(double? Number, string? Text);
}
