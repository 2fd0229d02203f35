namespace MainGame.Match.Ending;

/// <summary>One reward of a match: what has been paid of it, and the number that counts up to that.</summary>
/// <param name="pay">Hands an amount to the player.</param>
public sealed class RewardCounter(Widget holder, Label amount, Action<int> pay)
{
    private const float CountSeconds = 1;

    private int earned;
    private int shown;

    public void Grant(int more)
    {
        earned += more;
        pay(more);
    }

    /// <summary>Pays what is missing to make the reward so many times as large.</summary>
    public void Multiply(int factor) => Grant(earned * (factor - 1));

    /// <summary>Pops, and counts on from the number shown. It follows a total that grows meanwhile.</summary>
    public Tween Count()
    {
        var from = shown;
        UIDotween.PopUpWithCallBack(holder, () => AudioManager.Instance.PlaySoundFX(SoundFX.GoldCount));
        return holder.TweenValue(0, 1, CountSeconds, share => amount.Format("+{0}", shown = (int)float.Lerp(from, earned, share)))
            .Eased(Ease.Linear);
    }
}
