namespace MainGame.Obstacles;

/// <summary>Makes the look of a bouncing obstacle quiver when someone runs into it; what is collided with stays as it is.</summary>
public sealed class Wobble(Node look) : Component
{
    private Tween? quiver;

    public void Play()
    {
        if (quiver is not { IsRunning: true })
            quiver = look.TweenValue(1.18f, 1, 0.55f, swell => look.LocalScale = new Vector3(swell, 2 - swell, swell)).Eased(Ease.OutElastic);
    }
}
