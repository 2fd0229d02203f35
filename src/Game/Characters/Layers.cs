namespace MainGame.Characters;

/// <summary>The physics layers.</summary>
public static class Layers
{
    /// <summary>Floors and large walls: what the camera keeps out of, with the rails.</summary>
    public const int Ground = 0;

    public const int Characters = 6;

    /// <summary>Solid, but too small, thin or quick to push the camera about.</summary>
    public const int Props = 7;

    /// <summary>A door that someone has run into.</summary>
    public const int TouchedDoor = 8;

    /// <summary>Stops characters and nothing else, such as a grate that a ball drops through.</summary>
    public const int CharactersOnly = 9;

    /// <summary>The rails along a course: thin, but long and still, so the camera keeps out of them as out of the ground.</summary>
    public const int Rails = 10;

    /// <summary>Patches buried in an arena's floor, to which its bots may walk.</summary>
    public const int Destinations = 12;
}
