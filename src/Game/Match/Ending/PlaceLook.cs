namespace MainGame.Match.Ending;

/// <summary>How loudly the results announce a place: gold for the podium, violet for the last two rounds, and quiet for
/// a player who went out in the first, so that a low place is stated rather than cheered.</summary>
public readonly record struct PlaceLook(Color Plate, Color Figures)
{
    public static PlaceLook Of(int rank) => rank switch
    {
        <= Podium.Places => new(Tone.Reward, Color.White),
        _ when rank <= Round.Qualifiers(Round.Final - 1) => new(Tone.Main, Palette.Sun),
        _ when rank <= Round.Qualifiers(Round.First) => new(Tone.Main, Color.White),
        _ => new(Tone.Quiet, Palette.Cream),
    };

    public void Dress(Image plate, Label figures)
    {
        plate.Picture = Layout.Slab(Plate, plate.SizeDelta.X, plate.SizeDelta.Y).Picture;
        figures.Color = Figures;
    }
}
