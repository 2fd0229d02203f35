namespace MainGame.Match.Ending;

/// <summary>The reward wheel: it is spun once, and stops on a slot drawn by weight.</summary>
public sealed class SpinnerDialog(IReadOnlyList<SpinnerDialog.ItemSpinner> listItemSpinner) : Control
{
    private const int randomTime = 5;
    private const float TurnSeconds = 4;
    private const float SettleSeconds = 0.7f;
    private const float PointerFlickDegrees = 24;
    private const float WinnerScale = 1.3f;

    private readonly int[] listItemWithRate = [.. listItemSpinner.SelectMany((item, slot) => Enumerable.Repeat(slot, item.rate))];
    private readonly int anglePerItem = AnglePerItem(listItemSpinner.Count);

    /// <summary>What a slot multiplies, and by how much.</summary>
    public enum SpinnerType
    {
        GOLD_X3,
        GOLD_X4,
        GOLD_X5,
        EXP_X3,
        EXP_X4,
        EXP_X5,
    }

    public event Action<SpinnerType>? SpinCompleted;

    public required AnimatedButton btnSpin { get; init; }
    public required Widget wheelSpinner { get; init; }
    public required Widget Pointer { get; init; }

    /// <summary>What each slot shows, in slot order.</summary>
    public required IReadOnlyList<Widget> Slots { get; init; }

    /// <summary>Whole degrees, so that the slots are drawn at multiples of this; a wheel without slots has none.</summary>
    public static int AnglePerItem(int slots) => slots > 0 ? 360 / slots : 0;

    protected override void OnCreate() => btnSpin.onClick += Spin;

    private void Spin()
    {
        if (!btnSpin.interactable)
            return; // A button acts a moment after its click, so a second click may already be on its way.
        btnSpin.interactable = false;
        AudioManager.Instance.PlaySoundFX(SoundFX.Spin);
        StartRoutine(TurnTo(Rng.Game.Pick(listItemWithRate)));
        GameEventTracker.LogSpinnerClick();
    }

    private IEnumerable<Wait> TurnTo(int itemNumber)
    {
        yield return Wait.For(Node.TweenValue(0, anglePerItem * itemNumber + randomTime * 360, TurnSeconds, ShowTurn).Eased(Ease.OutCubic));
        Slots[itemNumber].TweenScale(WinnerScale, SettleSeconds / 4).Eased(Ease.OutBack).Looped(LoopKind.Yoyo); // The wheel has settled: this is what it gives.
        yield return Wait.Seconds(SettleSeconds);
        var prize = listItemSpinner[itemNumber].spinnerType;
        Log.Info($"Prize: {prize}");
        SpinCompleted?.Invoke(prize);
    }

    /// <summary>The pointer is flicked aside by each peg between two slots.</summary>
    private void ShowTurn(float degrees)
    {
        wheelSpinner.LocalEulerAngles = new Vector3(0, 0, degrees);
        var nearnessOfPeg = MathF.Abs(MathF.Sin(MathF.PI * degrees / anglePerItem));
        Pointer.LocalEulerAngles = new Vector3(0, 0, -PointerFlickDegrees * MathF.Pow(nearnessOfPeg, 6));
    }

    /// <summary>A slot of the wheel; its chance is its share of all rates.</summary>
    public sealed record ItemSpinner(SpinnerType spinnerType, int rate);
}

/// <summary>What the prizes of the wheel mean.</summary>
public static class SpinnerPrizes
{
    private const int FactorsPerKind = 3;
    private const int LowestFactor = 3;

    extension(SpinnerDialog.SpinnerType prize)
    {
        public bool IsGold => prize < SpinnerDialog.SpinnerType.EXP_X3;
        public int Factor => LowestFactor + (int)prize % FactorsPerKind;
    }
}
