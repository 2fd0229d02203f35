namespace MainGame.Rounds.Race4;

/// <summary>Grows its node whenever that is switched on, and shrinks it and switches it off again as some seconds run out.</summary>
public sealed class Outing(float seconds) : Component
{
    private const float GrowSeconds = 0.25f;
    private const float SmallestScale = 0.1f;

    private float age;

    protected override void OnEnable() => Become(0);

    protected override void Update() => Become(age + Time.DeltaTime);

    private void Become(float newAge)
    {
        age = newAge;
        Node.LocalScale = new Vector3(Math.Clamp(MathF.Min(age, seconds - age) / GrowSeconds, SmallestScale, 1));
        if (age >= seconds)
            Node.Active = false;
    }
}
