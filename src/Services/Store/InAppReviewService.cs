using MainGame.Platform.Store;
using MainGame.Services.Utils;

namespace MainGame.Services.Store;

/// <summary>The store's review sheet. It is asked for once at start-up and can be shown once.</summary>
public sealed class InAppReviewService : Singleton<InAppReviewService>, IAppReviewService
{
    private ReviewInfo? reviewInfo;

    /// <summary>Empty until the start scene has created the service.</summary>
    public static IAppReviewService instance => InstancePrivate!;

    public void RateAndReview(Action notShowRate)
    {
        if (reviewInfo is null)
        {
            notShowRate();
            return;
        }

        reviewInfo = null;
        LocalStore.Current.LaunchReviewFlow();
    }

    public void OpenStoreReview() => LocalStore.Current.OpenPage();

    protected override void Initial() => reviewInfo = LocalStore.Current.RequestReviewFlow();
}
