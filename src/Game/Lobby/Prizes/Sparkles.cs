/*
 * Creates short-lived pictures, moves each with a single tween from 0 to 1 and destroys it when
 * that tween ends. Burst scatters pieces around a widget; Fly sends them from one widget to
 * another. Neither keeps any state, so calls may overlap.
 */
using static MainGame.Engine.Widgets.Layout;

namespace MainGame.Lobby.Prizes;

/// <summary>The flurries of small pictures with which a reward arrives.</summary>
public static class Sparkles
{
    private const int BurstPieces = 26;
    private const float BurstSeconds = 1.1f;
    private const float BurstFall = 260;
    private const int FlockPieces = 7;
    private const float FlightSeconds = 0.5f;
    /// <summary>
    /// The seventh piece leaves after 0.3 seconds and lands at 0.8.
    /// </summary>
    private const float FlockGapSeconds = 0.05f;

    /// <summary>Throws copies of a picture, or confetti, out from the middle of a widget.</summary>
    public static void Burst(Widget origin, Picture? picture = null)
    {
        for (var i = 0; i < BurstPieces; i++)
        {
            var piece = origin.Attach(picture is null ? Confetto() : Icon(picture, Rng.Cosmetic.Range(32f, 54f)));
            var (sine, cosine) = MathF.SinCos(MathF.Tau * i / BurstPieces);
            // Directions are evenly spaced and only the distance is random. The factor 1.3 widens
            // the burst to at most 520 sideways against 400 upwards.
            var (reach, spin) = (new Vector2(cosine * 1.3f, sine) * Rng.Cosmetic.Range(220f, 400f), Rng.Cosmetic.Range(-400f, 400f));
            piece.TweenValue(0, 1, BurstSeconds, age =>
            {
                // The throw slows down while the fall speeds up: the first piece, with a distance
                // of 300, ends 390 to the right and 260 below the middle.
                piece.Anchored = reach * Ease.OutCubic.Evaluate(age) - Vector2.UnitY * BurstFall * age * age;
                piece.LocalEulerAngles = new Vector3(0, 0, spin * age);
                piece.Scaled(1 - Ease.InExpo.Evaluate(age));
            }).Eased(Ease.Linear).Then(piece.Destroy);
        }
    }

    /// <summary>Sends a flock of pictures in an arc from one widget to another, over everything in <paramref name="layer"/>.</summary>
    public static void Fly(Picture picture, Widget from, Widget to, Widget layer)
    {
        // The two widgets may have different parents, so both centres are converted to the layer's
        // coordinates. They are read once, and a target that moves later is not followed.
        var (start, end) = (layer.FromScreen(from.ScreenRect.Center), layer.FromScreen(to.ScreenRect.Center));
        for (var i = 0; i < FlockPieces; i++)
        {
            // Scale 0 keeps a piece unseen while it waits for its turn.
            var piece = layer.Attach(Icon(picture, 56).Scaled(0));
            var swerve = new Vector2(Rng.Cosmetic.Range(-60f, 120f), Rng.Cosmetic.Range(-120f, 60f));
            piece.TweenValue(0, 1, FlightSeconds, way =>
            {
                // Zero at both ends and 1 halfway, so the swerve leaves start and end exact while
                // the scale goes from 0.7 to 1.2 and back.
                var arc = MathF.Sin(MathF.PI * way);
                piece.Scaled(0.7f + 0.5f * arc).Anchored = Vector2.Lerp(start, end, way) + swerve * arc;
            }).Eased(Ease.InOutSine).Delayed(i * FlockGapSeconds).Then(piece.Destroy);
        }
    }

    private static Image Confetto() => new Image(Theme.Flat(4)).Sized(26, 14).Colored(Rng.Cosmetic.Pick(Palette.Party));
}
