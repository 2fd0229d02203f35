/*
 * Runs a tile's one change, from unknown to solid or falling. Players arrive through
 * OnPlayerStands, which adds a sound, and bots call OnTileHit directly; isTouched lets only the
 * first landing count. The manager sets isStaticTile beforehand, and is told the outcome so that
 * bots stop aiming at fallen tiles.
 */
namespace MainGame.Rounds.TileFallFields;

/// <summary>A tile that shows what it is when someone first lands on it, and drops away unless it is solid.</summary>
public sealed class TileFall(MeshRenderer meshTile, TileFallManager tileFallManager) : Component, IPlayerContact
{
    private const float RevealSeconds = 0.05f;
    private const float FallSeconds = 4;
    private const float FallsToY = -100;

    public bool isStaticTile { get; set; }
    public bool isTouched { get; private set; }

    public void OnTileHit()
    {
        if (isTouched)
            return;
        isTouched = true;
        StartRoutine(IEChangeMaterial(RevealSeconds));
        if (isStaticTile)
        {
            tileFallManager.OnFoundStaticTile(this);
            return;
        }

        PoseSmoother.On(Node);
        // The curve makes the start gentle: of the 101 units down from height 1, about 0.7 are
        // covered after 0.2 seconds and 2.8 after 0.4.
        Node.TweenMoveY(FallsToY, FallSeconds).Eased(tileFallManager.fallCurve).On(TweenClock.FixedStep).Then(() => Node.Active = false);
        tileFallManager.OnFoundWrongTile(this);
    }

    public void OnPlayerStands(CharacterController player, Collider collider)
    {
        // Has to come before OnTileHit, which sets isTouched and would silence the sound.
        if (!isTouched)
            AudioManager.Instance.PlaySoundFX(isStaticTile ? SoundFX.CollectStar : SoundFX.Disappear);
        OnTileHit();
    }

    private IEnumerable<Wait> IEChangeMaterial(float timeDelay)
    {
        yield return Wait.Seconds(timeDelay);
        meshTile.Material = isStaticTile ? TileLooks.tileRightMat : TileLooks.tileWrongMat;
    }
}
