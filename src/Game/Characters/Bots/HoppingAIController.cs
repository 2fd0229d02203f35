namespace MainGame.Characters.Bots;

/// <summary>The body of a racing bot that springs on from hop pads the moment it lands, and readily jumps what is in its way.</summary>
public abstract class HoppingAIController : RaceAIController
{
    protected override (int Obstacle, int GroundJump) GroundJumpPercent => (50, 100);
    protected override (int Obstacle, int Bot) BumpJumpPercent => (60, 50);
    protected override bool JumpsWhenStuck => true;
}
