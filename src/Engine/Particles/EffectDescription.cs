using System.Text.Json;
using System.Text.Json.Serialization;

namespace TripleBout.Engine.Particles;

/// <summary>A particle effect as data: how long it runs and the emitters that it is layered from, back to front.</summary>
public sealed partial class EffectDescription
{
    /// <summary>The resource folder that holds the built effects.</summary>
    public const string Folder = "Effects";

    /// <summary>Seconds for which particles are born; the length of one round when it loops.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Starts as if it had long been running, as weather should.</summary>
    public bool Prewarm { get; set; }

    public EmitterSettings[] Emitters { get; set; } = [];

    public static EffectDescription FromJson(byte[] json) =>
        JsonSerializer.Deserialize(json, Format.Default.EffectDescription) ?? throw new InvalidDataException("The effect is empty.");

    public string ToJson() => JsonSerializer.Serialize(this, Format.Default.EffectDescription);

    [JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true)]
    [JsonSerializable(typeof(EffectDescription))]
    private sealed partial class Format : JsonSerializerContext;
}
