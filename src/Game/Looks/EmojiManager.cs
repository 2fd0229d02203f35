namespace MainGame.Looks;

/// <summary>The emojis, and the effects that a scene's bots share. There are few, so a crowd is never a wall of faces.</summary>
public sealed class EmojiManager : Component
{
    private const int CopiesOfEach = 2;

    private static readonly Emoji[] Catalogue = [.. LookTable.Shipped.Emojis.Select(Emoji.Of)];

    private readonly List<ParticleEmitter> listEmojiFree = [];

    /// <summary>The scene's manager, which is made if the scene has none.</summary>
    public static EmojiManager Instance => InstanceOf<EmojiManager>.FindOrCreate(nameof(EmojiManager), () => new EmojiManager());

    /// <summary>The emoji of that id, or else the first one.</summary>
    public static Emoji GetNewEmojiInstance(string id) => Array.FindLast(Catalogue, emoji => emoji.id == id) ?? Catalogue[0];

    /// <summary>The emojis of those ids in their order, leaving out ids that are unknown.</summary>
    public static List<Emoji> GetListEmoji(IEnumerable<string> ids) => [.. ids.SelectMany(id => Catalogue.Where(emoji => emoji.id == id))];

    /// <summary>Shows some emoji over a bot, unless all are in use.</summary>
    public void ShowRandomEmoji(Node holder)
    {
        if (listEmojiFree.Count == 0)
            return;
        var effect = Rng.Cosmetic.Pick(listEmojiFree);
        listEmojiFree.Remove(effect);
        ShowEmoji(effect, holder);
        this.DelayFunction(() => TakeBack(effect), Emoji.ShowSeconds);
    }

    public void ShowEmoji(ParticleEmitter effect, Node holder)
    {
        holder.Attach(effect.Node).Active = true;
        effect.Play();
        this.DelayFunction(() => effect.Node.Active = false, Emoji.ShowSeconds);
    }

    protected override void OnCreate()
    {
        foreach (var emoji in Catalogue)
        {
            for (var copy = 0; copy < CopiesOfEach; copy++)
                listEmojiFree.Add(emoji.particleSystem.Instantiate(Node, active: false));
        }
    }

    private void TakeBack(ParticleEmitter effect)
    {
        Node.Attach(effect.Node); // Or it would be lost with its bot.
        listEmojiFree.Add(effect);
    }
}
