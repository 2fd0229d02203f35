namespace MainGame.Rounds.MemoryMatching;

/// <summary>
/// Runs the turns of Picture Floor: pictures flash on the floor, one is announced, and then only the panels that show it hold.
/// Each turn deals one more kind of picture, and makes the bots a little worse at remembering.
/// </summary>
public sealed class MemoryMatchingManager : Component
{
    public const int GridSize = 4;
    public const float TileRadius = 2.5f;
    public const int maxMemoryTileType = MemoryPictures.Count;

    private const int numberTileSuggest = 8;
    private const float timeDelayEachRound = 1.5f;
    private const int timeToRemember = 15;
    private const float timePerHideSuggest = 1.0f;
    private const int amountOfTimeShowSuggest = 6;
    private const float timeShowSuggest = 1.5f;
    private const float timeDelayShowQuestion = 1.5f;
    private const int timeAnswerQuestion = 4;
    private const float timeShowResult = 2.5f;
    private const float FirstTurnSeconds = 5;

    /// <summary>How high the screens on the walls bob, and how long one way takes.</summary>
    private const float WallTileTopY = 5.5f;

    private const float WallTileBobSeconds = 2;

    public enum State
    {
        Wait,
        Remember,
        RunToAnswer,
        ShowResult,
    }

    public required Image goQuestionHolder { get; init; }
    public required Image imgQuestion { get; init; }
    public required Label txtCountTimeCanvas { get; init; }
    public required Node goFloor { get; init; }
    public required IReadOnlyList<MemoryTile> listMemoryTileWall { get; init; }
    public required IReadOnlyList<Label3D> listTxtCountTime { get; init; }
    public required IReadOnlyList<ParticleEmitter> listFXConfetti { get; init; }
    public required Node trfGridHolder { get; init; }
    public required Template<MemoryTile> tileTemplate { get; init; }
    public required ParticleEmitter psTileDisappear { get; init; }

    public MemoryTile[,] arrayMemoryTile { get; } = new MemoryTile[GridSize, GridSize];

    public int maxTurnPlayRound1 { get; private set; } = 5;
    public int maxTurnPlayRound2 { get; private set; } = 5;
    public int maxTurnPlayRound3 { get; private set; } = 5;

    /// <summary>How many kinds of picture the coming turn deals.</summary>
    public int nextAmountTypeInLevel { get; private set; }

    /// <summary>The kind announced this turn.</summary>
    public int rightType { get; private set; }

    public State CurrentState { get; private set; }

    /// <summary>Turns completed.</summary>
    public int CurrentTurn { get; private set; }

    private IEnumerable<MemoryTile> Tiles
    {
        get
        {
            for (var i = 0; i < GridSize; i++)
            {
                for (var j = 0; j < GridSize; j++)
                    yield return arrayMemoryTile[i, j];
            }
        }
    }

    public MemoryTile GetRandomTile() => arrayMemoryTile[Rng.Game.Range(0, GridSize), Rng.Game.Range(0, GridSize)];

    /// <summary>The tiles that show the announced picture, or those that do not, row by row.</summary>
    public List<MemoryTile> GetListAnswer(bool isRightAnswer) => [.. Tiles.Where(tile => (tile.memoryTileType == rightType) == isRightAnswer)];

    /// <summary>The bots' chance of choosing a right tile: it falls turn by turn to nothing at the round's last turn.</summary>
    public float GetRateAnswerTrue()
    {
        var round = ScenesManager.Instance.currentRound;
        return RateAnswerTrue(round, round switch { Round.First => maxTurnPlayRound1, 2 => maxTurnPlayRound2, _ => maxTurnPlayRound3 }, CurrentTurn);
    }

    /// <summary>The share of the round's turns still to come, never below nothing, and short of certainty.</summary>
    public static float RateAnswerTrue(int round, int maxTurns, int turn)
    {
        var rate = (float)(maxTurns - turn) / maxTurns;
        return rate < 0 ? 0 : MathF.Min(rate, round == Round.First ? 0.95f : 0.99f);
    }

    protected override void Start()
    {
        maxTurnPlayRound1 = Rng.Game.Range(5, 7);
        maxTurnPlayRound2 = Rng.Game.Range(4, 7);
        maxTurnPlayRound3 = Rng.Game.Range(4, 7);
        nextAmountTypeInLevel = 2;

        ClearCountdown();
        txtCountTimeCanvas.Text = "";
        goQuestionHolder.Active = false;
        goFloor.Active = true;
        foreach (var wallTile in listMemoryTileWall)
            wallTile.SetActiveFace(false);

        BuildGrid();
        foreach (var wallTile in listMemoryTileWall)
            wallTile.Node.TweenMoveY(WallTileTopY, WallTileBobSeconds).Looped(LoopKind.Yoyo);

        (CurrentState, CurrentTurn) = (State.Wait, 0);
        this.DelayFunction(() => StartRoutine(Turns()), FirstTurnSeconds); // Counted from the scene's start, not from "GO!".
    }

    private void BuildGrid()
    {
        foreach (var child in trfGridHolder.Children.ToList())
            child.Destroy();
        for (var i = 0; i < GridSize; i++)
        {
            for (var j = 0; j < GridSize; j++)
            {
                var tile = tileTemplate.Instantiate(trfGridHolder, active: false);
                tile.Node.Position = new Vector3(Across(i), 0, Across(j));
                tile.Node.Name = $"Tile ({i} , {j})";
                tile.Node.Active = true; // Only now, so that its collider is filed where it belongs.
                tile.SetActiveFace(false);
                arrayMemoryTile[i, j] = tile;
            }
        }
    }

    /// <summary>From the middle of the stage to the middle of a row or column of panels.</summary>
    private static float Across(int index) => (index - (GridSize - 1) / 2f) * 2 * TileRadius;

    private IEnumerable<Wait> Turns()
    {
        while (true)
        {
            foreach (var wait in OneTurn())
                yield return wait;
        }
    }

    private IEnumerable<Wait> OneTurn()
    {
        CurrentState = State.Wait;
        goFloor.Active = true;
        foreach (var wallTile in listMemoryTileWall)
            wallTile.SetActiveFace(false);
        HideFaces();
        DealPictures();
        yield return Wait.Seconds(timeDelayEachRound);

        CurrentState = State.Remember;
        StartRoutine(CountDownToRemember());
        for (var flash = 0; flash < amountOfTimeShowSuggest; flash++)
        {
            ShowSuggestion();
            yield return Wait.Seconds(timeShowSuggest);
            HideFaces();
            yield return Wait.Seconds(timePerHideSuggest);
        }

        yield return Wait.Seconds(timeDelayShowQuestion);

        CurrentState = State.RunToAnswer;
        foreach (var wallTile in listMemoryTileWall)
        {
            wallTile.SetMemoryType(rightType);
            wallTile.SetActiveFace(true);
        }

        imgQuestion.Picture = MemoryPictures.Art[rightType];
        goQuestionHolder.Active = true;
        UIDotween.Popup(goQuestionHolder);
        yield return Wait.Seconds(1);

        for (var left = timeAnswerQuestion; left >= 0; left--)
        {
            txtCountTimeCanvas.Format("{0}", left);
            UIDotween.Popup(txtCountTimeCanvas);
            yield return Wait.Seconds(1);
        }

        txtCountTimeCanvas.Text = "";
        goQuestionHolder.Active = false;
        CurrentState = State.ShowResult;
        goFloor.Active = false;
        foreach (var tile in Tiles)
        {
            var holds = tile.memoryTileType == rightType;
            tile.SetActiveFace(holds);
            tile.Node.Active = holds;
        }

        AudioManager.Instance.PlaySoundFX(SoundFX.Disappear);
        StartRoutine(PuffAwayRemovedTiles());
        yield return Wait.Seconds(timeShowResult);

        foreach (var confetti in listFXConfetti)
            confetti.Play();
        AudioManager.Instance.PlaySoundFX(SoundFX.MemoryNextLevel);
        nextAmountTypeInLevel = Math.Min(nextAmountTypeInLevel + 1, maxMemoryTileType);
        CurrentTurn++;
    }

    /// <summary>Every kind in play is dealt at least once; the kind announced is drawn from the deal, so a common one is likelier.</summary>
    private void DealPictures()
    {
        var (first, deal) = (Rng.Game.Range(0, maxMemoryTileType), new List<int>(GridSize * GridSize));
        for (var k = 0; k < nextAmountTypeInLevel; k++)
            deal.Add((first + k) % maxMemoryTileType);
        while (deal.Count < GridSize * GridSize)
            deal.Add(deal[Rng.Game.Range(0, nextAmountTypeInLevel)]);

        rightType = Rng.Game.Pick(deal);
        foreach (var tile in Tiles)
        {
            var pick = Rng.Game.Range(0, deal.Count);
            tile.SetMemoryType(deal[pick]);
            deal.RemoveAt(pick);
        }
    }

    /// <summary>One puff a frame, alongside the result and not before it, so that every turn keeps its length.</summary>
    private IEnumerable<Wait> PuffAwayRemovedTiles()
    {
        foreach (var tile in Tiles)
        {
            if (tile.Node.Active)
                continue;
            psTileDisappear.Node.Position = tile.Node.Position;
            psTileDisappear.Play();
            yield return Wait.NextFrame;
        }
    }

    private void ShowSuggestion()
    {
        for (var shown = 0; shown < numberTileSuggest;)
        {
            var tile = GetRandomTile();
            if (tile.meshFaceTile.Node.Active)
                continue;
            tile.SetActiveFace(true);
            shown++;
        }
    }

    private void HideFaces()
    {
        foreach (var tile in Tiles)
        {
            tile.Node.Active = true;
            tile.SetActiveFace(false);
        }
    }

    private IEnumerable<Wait> CountDownToRemember()
    {
        for (var left = timeToRemember; left >= 0; left--)
        {
            foreach (var label in listTxtCountTime)
                label.Wording.Format("{0}", left);
            yield return Wait.Seconds(1);
        }

        ClearCountdown();
    }

    private void ClearCountdown()
    {
        foreach (var label in listTxtCountTime)
            label.Text = "";
    }
}
