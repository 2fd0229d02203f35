namespace MainGame.Platform.Adverts;

/// <summary>The second network.</summary>
public sealed class LocalSecondNetwork : HouseNetwork, ISecondNetwork
{
    /// <summary>Waits for its thread, so that what a listener posts always lands in the next frame and a seeded run repeats.</summary>
    internal override void Raise(Action notice)
    {
        var thread = new Thread(notice.Invoke) { Name = "Advert notices", IsBackground = true };
        thread.Start();
        thread.Join();
    }
}
