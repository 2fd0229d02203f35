/*
 * Covers the small values kept between runs: settings, typed preferences, days played and the coin
 * wallet. The tests change a value, restart the game on the same preferences and read it back,
 * with a frame stepped before the restart where a change has to be saved.
 */
namespace MainGame.Tests.Game.Progress;

public sealed class SavedValuesTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void SettingsStartFromTheDeviceAndAreSavedFromTheFirstChange()
    {
        var name = SettingSave.playerData.PlayerName;
        Assert.Equal("#" + Device.Current.UniqueIdentifier[..5], name);
        // Defaults are not written. The name still survives the restart because it is built from
        // the device's identifier, not read from a save.
        Assert.False(Prefs.HasKey("Settings"));
        game.Restart();
        Assert.Equal(name, SettingSave.playerData.PlayerName);

        SettingSave.playerData.Music = false;
        SettingSave.playerData.UpdateName("Pip");
        game.Step();
        game.Restart();

        Assert.Equal("""{"Music":false,"SoundFx":true,"Vibrate":true,"PlayerName":"Pip"}""", Prefs.GetString("Settings"));
        Assert.Equal((false, "Pip"), (SettingSave.playerData.Music, SettingSave.playerData.PlayerName));
    }

    [Fact]
    public void OnlyOneIsTrueAndLongNumbersAreDecimalText()
    {
        Prefs.SetInt("two", 2);
        PlayerPrefX.SetLong("long", -5_000_000_000);

        // The default serves only a missing key; a stored number other than 1 reads as false even
        // when the default is true.
        Assert.False(PlayerPrefX.GetBool("two", defaultValue: true));
        Assert.True(PlayerPrefX.GetBool("missing", defaultValue: true));
        Assert.Equal(("-5000000000", -5_000_000_000), (Prefs.GetString("long"), PlayerPrefX.GetLong("long")));
    }

    [Theory]
    [InlineData(86399, 0)]
    [InlineData(86400, 1)]
    public void DaysPlayedCountFromTheFirstLaunchToTheFirstQuestionOfARun(int secondsLater, int days)
    {
        // Only whole days count: 86400 seconds make one day, and a second less makes none.
        game.Clock.Now += TimeSpan.FromSeconds(secondsLater);
        game.Restart();
        Assert.Equal(days, DateTimePlayGame.GetDaysPassed());

        // The answer is fixed for the rest of the run, so three more days change nothing until a
        // restart.
        game.Clock.Now += TimeSpan.FromDays(3);
        Assert.Equal(days, DateTimePlayGame.GetDaysPassed());
    }

    [Fact]
    public void TheWalletPaysOnlyWhatItHoldsAndAnnouncesAndSavesEachChange()
    {
        var (wallet, announced) = (CoinManager.Instance, new List<int>());
        wallet.OnTotalCoinChanged += announced.Add;

        wallet.PlusCoin(120);
        // One coin too many is refused whole: the balance stays at 120 and nothing is announced,
        // which is why only three amounts are expected below.
        Assert.False(wallet.SubtractCoin(121));
        Assert.True(wallet.SubtractCoin(120));
        wallet.SetCoin(75);
        game.Step();
        game.Restart();

        Assert.Equal([120, 0, 75], announced);
        Assert.Equal(75, CoinManager.Instance.TotalCoin);
    }
}
