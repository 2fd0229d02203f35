namespace MainGame.Services.Store;

/// <summary>The store's ways of rating the game.</summary>
public interface IAppReviewService
{
    /// <summary>Opens the store's review sheet, or runs <paramref name="notShowRate"/> at once when the store has none to show.</summary>
    void RateAndReview(Action notShowRate);

    void OpenStoreReview();
}
