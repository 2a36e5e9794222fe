using System.Text.Json;
using System.Text.Json.Serialization;
using Quillocks.Engine.Audio.Synthesis;

namespace Quillocks.Engine.Audio;

/// <summary>
/// Every sound event, read from a folder: <c>effects/UI.json</c> holds the events "event:/UI/…",
/// <c>music/Name.json</c> is "event:/BGM/Name", and <c>voices.json</c> has the instruments of both.
/// </summary>
public sealed class SoundBank
{
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter() },
    };

    readonly Dictionary<string, SoundEvent> events = [];
    Dictionary<string, Voice> voices = [];

    /// <exception cref="InvalidDataException">A recipe is faulty; the message names its file and the fault.</exception>
    public SoundBank(string folder)
    {
        Read<Dictionary<string, Voice>>(Path.Combine(folder, "voices.json"), (_, read) => voices = read);
        foreach (string file in Directory.EnumerateFiles(Path.Combine(folder, "effects"), "*.json"))
        {
            Read<Dictionary<string, EffectRecipe>>(file, AddEffects);
        }

        foreach (string file in Directory.EnumerateFiles(Path.Combine(folder, "music"), "*.json"))
        {
            Read<MusicRecipe>(file, (name, music) => Add(new SoundEvent($"event:/BGM/{name}", music.Arrange(VoiceNamed))));
        }
    }

    public IReadOnlyCollection<SoundEvent> Events => events.Values;

    public SoundEvent? Find(string path) => events.GetValueOrDefault(path);

    static void Read<T>(string file, Action<string, T> use)
    {
        try
        {
            T recipe = JsonSerializer.Deserialize<T>(File.ReadAllBytes(file), Format) ?? throw new FormatException("it is empty");
            use(Path.GetFileNameWithoutExtension(file), recipe);
        }
        catch (Exception fault) when (fault is JsonException or FormatException)
        {
            throw new InvalidDataException($"{file}: {fault.Message}", fault);
        }
    }

    void AddEffects(string group, Dictionary<string, EffectRecipe> effects)
    {
        foreach ((string name, EffectRecipe effect) in effects)
        {
            Add(new SoundEvent($"event:/{group}/{name}", effect.Arrange(VoiceNamed), effect.Vary));
        }
    }

    void Add(SoundEvent sound) => events.Add(sound.Path, sound);

    Voice VoiceNamed(string name) => voices.GetValueOrDefault(name) ?? throw new FormatException($"no voice '{name}'");
}
