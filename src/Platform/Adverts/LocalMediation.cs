/*
 * Holds loads back until Initialize has accepted a key, serves the house adverts in turn or at
 * random as Privacy allows, and delivers notices directly on the caller's thread.
 */
using MainGame.Platform.Storage;

namespace MainGame.Platform.Adverts;

/// <summary>The mediation layer. With the player's consent it remembers how far through the house adverts they are.</summary>
public sealed class LocalMediation : HouseNetwork, IMediationNetwork
{
    private const string LastAdvertKey = "advert_last_served";

    private bool initialised;

    public AdPrivacy Privacy { get; set; } = new(HasUserConsent: false, IsAgeRestricted: false, DoNotSell: false);

    internal override bool IsStarted => initialised;

    public void Initialize(string sdkKey)
    {
        // A blank key throws before the flag is set, so loads go on waiting.
        ArgumentException.ThrowIfNullOrWhiteSpace(sdkKey);
        initialised = true;
    }

    internal override HouseAdvert ChooseAdvert()
    {
        if (!Privacy.AllowsHistory)
            return base.ChooseAdvert();
        // With nothing stored, -1 + 1 gives the first advert; after the last, the remainder
        // returns to 0. The cast keeps a stored negative from giving a negative index: -2 leads to
        // 4294967295 before the remainder.
        var next = (int)((uint)(Prefs.GetInt(LastAdvertKey, -1) + 1) % HouseAdvert.All.Count);
        Prefs.SetInt(LastAdvertKey, next);
        return HouseAdvert.All[next];
    }

    internal override void Raise(Action notice) => notice();
}
