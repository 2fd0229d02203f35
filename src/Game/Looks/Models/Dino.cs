namespace MainGame.Looks.Models;

internal static class Rig { public static readonly Skeleton Skeleton = Skeleton.Single; }
internal static class Dino { public static readonly Mesh Mesh = new MeshBuilder().Add(Shapes.Capsule(0.45f, 1.7f), at: Vector3.Up * 0.85f).NextSlot().Add(Shapes.Sphere(0.2f), at: new(0, 1.3f, 0.4f)).Build(); }
internal static class Dragon { public static readonly Mesh Mesh = Dino.Mesh; }
internal static class Bird { public static readonly Mesh Mesh = Dino.Mesh; }
internal static class Horns
{
    public static readonly Mesh None = Shapes.Sphere(0.1f, 4).Placed(Vector3.Up);
    public static Mesh Build(string name) => None;
}
