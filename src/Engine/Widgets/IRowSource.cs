namespace MainGame.Engine.Widgets;

/// <summary>The rows of a <see cref="RecycledList"/>, which may differ in kind and size.</summary>
public interface IMixedRowSource
{
    int RowCount { get; }

    /// <summary>A row's height or, in a sideways list, its width.</summary>
    float SizeOf(int index);

    /// <summary>Rows of one kind share their widgets.</summary>
    Type KindOf(int index);

    Widget CreateRowFor(int index);

    /// <summary>Makes a row, which may have shown another before, show this one.</summary>
    void ShowRow(Widget row, int index);
}

/// <summary>Rows that are all alike.</summary>
public interface IRowSource : IMixedRowSource
{
    float RowSize { get; }

    Widget CreateRow();

    float IMixedRowSource.SizeOf(int index) => RowSize;

    Type IMixedRowSource.KindOf(int index) => GetType();

    Widget IMixedRowSource.CreateRowFor(int index) => CreateRow();
}
