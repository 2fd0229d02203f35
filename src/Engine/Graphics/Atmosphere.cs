namespace MainGame.Engine.Graphics;

/// <summary>The sky, the light and the haze of a place. The defaults are a bright morning.</summary>
public sealed record Atmosphere
{
    public Color Zenith { get; init; } = Color.Rgb(0x3D9BFF);

    /// <summary>Also the colour of the haze.</summary>
    public Color Horizon { get; init; } = Color.Rgb(0xD5ECFF);

    public Color Nadir { get; init; } = Color.Rgb(0xB9A6FF);

    /// <summary>How brightly the stars shine, from 0 to 1.</summary>
    public float Stars { get; init; }

    /// <summary>Keep the sun high: a player lands a jump by the character's shadow.</summary>
    public Vector3 ToSun { get; init; } = new(-0.46f, 1, -0.28f);

    /// <summary>What a white surface shows in full sun.</summary>
    public Color Sunlight { get; init; } = new(1.04f, 1.02f, 0.98f);

    /// <summary>What a white surface shows in the shade.</summary>
    public Color Shade { get; init; } = new(0.64f, 0.6f, 0.86f);

    public float HazeStart { get; init; } = 60;
    public float HazeEnd { get; init; } = 340;
}
