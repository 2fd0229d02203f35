namespace MainGame.Looks.Moves;

internal static class Locomotion
{
    public static void Idle(Span<BonePose> bones, float phase) { }
    public static void Run(Span<BonePose> bones, float phase) { }
    public static void Jump(Span<BonePose> bones, float phase) { }
    public static void Fall(Span<BonePose> bones, float phase) { }
    public static void Land(Span<BonePose> bones, float phase) { }
}
internal static class Tumbles
{
    public static void Forward(Span<BonePose> bones, float phase) { }
    public static void Backward(Span<BonePose> bones, float phase) { }
}
internal static class Gestures
{
    public static void Cheer(Span<BonePose> bones, float phase) { }
    public static void Sulk(Span<BonePose> bones, float phase) { }
    public static void Wave(Span<BonePose> bones, float phase) { }
    public static void Dance(Span<BonePose> bones, float phase) { }
}
