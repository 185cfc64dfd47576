using System.Text.Json.Serialization;

namespace Lanterndeep.Game.Level;

[JsonSerializable(typeof(Dictionary<string, InvertoryStuct>), TypeInfoPropertyName = "Table")]
internal sealed partial class LevelStateJson : JsonSerializerContext;
