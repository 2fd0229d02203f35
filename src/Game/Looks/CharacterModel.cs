using MainGame.Looks.Models;
using MainGame.Looks.Moves;

namespace MainGame.Looks;

/// <summary>Holds the dino, the dragon and the bird, and shows one of them: feet at the origin, facing +z.</summary>
public sealed class CharacterModel : Component
{
    public const float Height = 1.7f;

    private readonly SkinnedMeshRenderer[] bodies;
    private readonly SkinnedMeshRenderer horns;

    private CharacterModel(Node holder)
    {
        bodies = [Body(holder.Child("Dino"), Dino.Mesh), Body(holder.Child("Dragon"), Dragon.Mesh), Body(holder.Child("Bird"), Bird.Mesh)];
        var dragon = bodies[(int)CharacterModelType.Dragon];
        horns = dragon.Node.Add(new SkinnedMeshRenderer(dragon.Animator, Horns.None, Material.Toy));
        Show(CharacterModelType.Dino);
    }

    /// <summary>A new, detached model. It is a plain white dino until it is dressed.</summary>
    public static Node Build()
    {
        var holder = new Node("Model");
        holder.Add(new CharacterModel(holder));
        return holder;
    }

    /// <summary>A new, detached model that is dressed already.</summary>
    public static Node Build(Skin skin)
    {
        var holder = Build();
        Below(holder).Wear(skin);
        return holder;
    }

    /// <summary>The animator of one of the three creatures at or below a node, whether or not it is the one shown.</summary>
    public static Animator AnimatorOf(Node character, CharacterModelType model) => Below(character).bodies[(int)model].Animator;

    internal static CharacterModel Below(Node character) =>
        character.GetBelow<CharacterModel>() ?? throw new ArgumentException($"{character} has no character model.");

    internal void Wear(Skin skin)
    {
        Show(skin.characterModelType);
        bodies[(int)skin.characterModelType].Materials = [skin.skinMat, skin.faceMat];
        (horns.Mesh, horns.Material) = (skin.hornMesh, skin.hornMat);
    }

    /// <summary>Each starts at its own moment of standing about, so that a crowd does not breathe as one.</summary>
    protected override void Start()
    {
        foreach (var body in bodies)
        {
            if (body.IsRunning && body.Animator.IsIn(CharacterGraph.Idle.Name))
                body.Animator.Play(CharacterGraph.Idle.Name, Rng.Cosmetic.NextSingle());
        }
    }

    private static SkinnedMeshRenderer Body(Node node, Mesh mesh)
    {
        var animator = node.Add(new Animator(Rig.Skeleton, CharacterGraph.Graph));
        animator.SetBool(AnimatorIds.OnGround, true);
        return node.Add(new SkinnedMeshRenderer(animator, mesh, Material.Toy));
    }

    private void Show(CharacterModelType model)
    {
        for (var i = 0; i < bodies.Length; i++)
            bodies[i].Node.Active = i == (int)model;
    }
}
