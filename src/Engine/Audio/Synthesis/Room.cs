namespace MainGame.Engine.Audio.Synthesis;

/// <summary>A small, soft room as one ear hears it: parallel echoes that dull as they repeat, smeared by two diffusers.</summary>
internal sealed class Room(int ear)
{
    /// <summary>By then the echoes have fallen by 40 dB.</summary>
    public const float TailSeconds = 0.6f;

    private const float Feedback = 0.76f;
    private const float Brightness = 0.55f;
    private const float Diffusion = 0.5f;
    private const float LowestHertz = 250;

    // Lengths in samples share no rhythm, and differ between the ears, which is what makes the room wide.
    private readonly Delay[] echoes = [.. new[] { 743, 857, 947, 1061, 1153 }.Select(length => new Delay(length + 26 * ear))];
    private readonly Delay[] diffusers = [new(331 + 16 * ear), new(113 + 14 * ear)];
    private float bass;

    /// <summary>Takes the next sample of the dry sound and gives the room's answer.</summary>
    public float Answer(float dry)
    {
        bass += (dry - bass) * (MathF.Tau * LowestHertz / AudioClip.SampleRate); // The bass stays dry, or the mix turns to mud.
        var input = (dry - bass) / echoes.Length;
        float wet = 0;
        foreach (var echo in echoes)
        {
            wet += echo.Oldest;
            echo.Dulled += (echo.Oldest - echo.Dulled) * Brightness;
            echo.Push(input + echo.Dulled * Feedback);
        }

        foreach (var diffuser in diffusers)
        {
            var fed = wet + diffuser.Oldest * Diffusion;
            wet = diffuser.Oldest - fed * Diffusion;
            diffuser.Push(fed);
        }

        return wet;
    }

    private sealed class Delay(int length)
    {
        private readonly float[] line = new float[length];
        private int next;

        public float Oldest => line[next];
        public float Dulled { get; set; }

        public void Push(float sample)
        {
            line[next] = sample;
            next = next + 1 == line.Length ? 0 : next + 1;
        }
    }
}
