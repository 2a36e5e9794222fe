/*
 * Turns JSON recipes into sound events that are looked up by path. The constructor does all the
 * reading: it loads the voices, then uses them to arrange each effect and music recipe into a
 * score. Neither table changes afterwards, and rendering is left to the events.
 */
using Quillocks.Engine.Audio.Synthesis;

namespace Quillocks.Engine.Audio;

/// <summary>
/// Every sound event of the content: <c>sound/effects/UI.json</c> holds the events "event:/UI/…",
/// <c>sound/music/Name.json</c> is "event:/BGM/Name", and <c>sound/voices.json</c> has the instruments of both.
/// </summary>
public sealed class SoundBank
{
    readonly Dictionary<string, SoundEvent> events = [];
    readonly Dictionary<string, Voice> voices;

    SoundBank(ContentIndex content)
    {
        // Comes first, because AddEffects and AddMusic look voices up while they arrange.
        voices = content.Json<Dictionary<string, Voice>>("sound/voices.json");
        ReadEach<Dictionary<string, EffectRecipe>>(content, "sound/effects/", AddEffects);
        ReadEach<MusicRecipe>(content, "sound/music/", AddMusic);
    }

    public IReadOnlyCollection<SoundEvent> Events => events.Values;

    /// <exception cref="ContentException">A recipe is faulty.</exception>
    public static SoundBank Of(ContentIndex content) => content.Shared("sound", static (content, _) => new SoundBank(content));

    public SoundEvent? Find(string path) => events.GetValueOrDefault(path);

    /// <summary>The file that would hold a sound event: "event:/UI/Tap" is in "sound/effects/UI.json".</summary>
    public static string FileOf(string path) => path.Split('/') switch
    {
        ["event:", "BGM", var name] => $"sound/music/{name}.json",
        ["event:", var group, _] => $"sound/effects/{group}.json",
        _ => "sound",
    };

    static void ReadEach<T>(ContentIndex content, string folder, Action<string, T> add)
    {
        foreach (string file in content.NamesIn(folder, ".json"))
        {
            try
            {
                add(Path.GetFileNameWithoutExtension(file), content.Json<T>(file));
            }
            catch (FormatException fault)
            {
                // Arranging reports an unknown chord, phrase or voice as a FormatException that
                // does not know its file, so the name is added here.
                throw new ContentException(file, fault.Message);
            }
        }
    }

    void AddEffects(string group, Dictionary<string, EffectRecipe> effects)
    {
        foreach ((string name, EffectRecipe effect) in effects)
        {
            Add(new SoundEvent($"event:/{group}/{name}", effect.Arrange(VoiceNamed), effect.Vary));
        }
    }

    /// <summary>
    /// The recipe gives its score a loop length, and by that SoundEvent tells music from effects.
    /// </summary>
    void AddMusic(string name, MusicRecipe music) => Add(new SoundEvent($"event:/BGM/{name}", music.Arrange(VoiceNamed)));

    /// <summary>
    /// Throws on a path already taken, so an effect group called BGM must not repeat the name of a
    /// music piece.
    /// </summary>
    void Add(SoundEvent sound) => events.Add(sound.Path, sound);

    Voice VoiceNamed(string name) => voices.GetValueOrDefault(name) ?? throw new FormatException($"no voice '{name}'");
}
