namespace MainGame.Services.ZarnimoEventTracker;

/// <summary>How a round ended for the player; analytics get the name.</summary>
public enum GameResult
{
    Win,
    Lose,
    Skip,
}

/// <summary>What a rewarded advert pays for; the name is its rewarded type.</summary>
public enum AdsType
{
    Revive,
    Diamond,
    Gold,
    Skip,
    Energy,
    Cash,
    Spinner,
    MoreTurnRewardItem,
    BuyItem,
    Unlock,
    X2Reward,
    ChangeName,
}

/// <summary>Where an advert was asked for; the name is an interstitial's placement.</summary>
public enum AdsSource
{
    Lobby,
    InGame,
    EndGame,
    Shop,
    Chest,
    OfflineEarning,
    JourneyCity,
    Spinner,
    Inventory,
    ResumeFromBackground,
}
