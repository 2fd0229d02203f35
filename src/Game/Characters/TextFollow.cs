namespace MainGame.Characters;

/// <summary>The name over a character. A bot's shows only near the camera, so that a crowd is not buried in words.</summary>
public sealed class TextFollow : Component
{
    private static readonly Vector3 offset = Vector3.Up;

    private Label3D? liveText;

    protected override void Start()
    {
        var roster = PlayerDataManager.Instance;
        if (!roster.showName)
            return;
        liveText = Node.Child("Label", offset).Add(new Label3D { Size = 0.27f });
        var index = Node.GetAbove<ICharacterController>()!.GetIndex();
        if (index == PlayerDataManager.PlayerIndex)
        {
            (liveText.Color, liveText.Wording.Sprites) = (Palette.Sun, roster.FlagSprites);
            liveText.Wording.Format("<sprite={0}>{1}", roster.initialIndex, RichText.Escape(SettingSave.playerData.PlayerName));
        }
        else
        {
            (liveText.VisibleBeyond, liveText.VisibleWithin) = (7.5f, 15);
            liveText.Wording.Format("{0}", RichText.Escape(roster.DinoList[index].BotName));
        }
    }

    /// <summary>The label tilts toward the camera and stays level on the screen, whichever way the camera faces.</summary>
    protected override void LateUpdate()
    {
        if (liveText?.Node is not { } label)
            return;
        var camera = Camera.Main.Node;
        label.Rotation = Quaternion.Look((camera.Position - label.Position).OnPlane(camera.Right), camera.Up);
    }
}
