/*
 * Turns the scores under sound/effects and sound/music into audio clips once, and keeps them in a
 * dictionary by name. AudioManager finds its clips here, by the name of an enum member or by a
 * plain string.
 */
using MainGame.Engine.Audio.Synthesis;

namespace MainGame.Sound;

/// <summary>The game's clips, each named after its score in content/sound.</summary>
public static class SoundBank
{
    private static readonly IReadOnlyDictionary<string, AudioClip> ByName = ReadScores();

    /// <summary>Every clip, shortest first.</summary>
    public static IEnumerable<AudioClip> All => ByName.Values.OrderBy(clip => clip.Length);

    /// <summary>
    /// The name must match in case too; an unknown one throws KeyNotFoundException.
    /// </summary>
    public static AudioClip Clip(string name) => ByName[name];

    private static Dictionary<string, AudioClip> ReadScores()
    {
        var instruments = Content.Json<Dictionary<string, Patch>>("sound/instruments.json")
            .ToDictionary(entry => entry.Key, IInstrument (entry) => entry.Value);
        // The singer is built in code, not from a Patch, and must be in the dictionary before the
        // scores are read with it.
        instruments["singer"] = new Singer();
        // Effects and music share one set of names: two clips of the same name make ToDictionary
        // throw.
        return Content.Below("sound/effects").Concat(Content.Below("sound/music"))
            .Select(path => Notation.Read(Path.GetFileNameWithoutExtension(path), Content.Text(path), instruments))
            .ToDictionary(clip => clip.Name);
    }
}
