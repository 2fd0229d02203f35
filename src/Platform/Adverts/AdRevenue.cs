namespace MainGame.Platform.Adverts;

/// <summary>What the second network paid for one advert, in millionths of a dollar.</summary>
public sealed record AdValue(long Value);

/// <summary>The mediation service's record of one impression; the revenue is in dollars.</summary>
public sealed record AdInfo(string NetworkName, string Placement, string AdFormat, double Revenue);
