using MainGame.Desktop.Gpu;
using SkiaSharp;

namespace MainGame.Tests.Desktop.Gpu;

public sealed class MipChainTests
{
    [Fact]
    public void EachLevelHalvesTheOneAboveDownToOnePixelAndAveragesItsTwoByTwo()
    {
        // Five by two: an odd last column, which the next level leaves out.
        using var bitmap = new SKBitmap(5, 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        byte[] shades = [0, 100, 10, 20, 255, 1, 3, 30, 40, 255];
        for (var i = 0; i < shades.Length; i++)
            bitmap.SetPixel(i % 5, i / 5, new SKColor(shades[i], shades[i], shades[i], 255));

        var chain = new MipChain(bitmap);

        Assert.Equal((5, 2, 3), (chain.Width, chain.Height, chain.Levels)); // 5×2, 2×1, 1×1
        var secondLevel = chain.Pixels.AsSpan(5 * 2 * 4, 2 * 1 * 4).ToArray().Where((_, i) => i % 4 == 0);
        Assert.Equal([26, 25], secondLevel); // (0 + 100 + 1 + 3) / 4 and (10 + 20 + 30 + 40) / 4, rounded
        Assert.Equal(26, chain.Pixels[(5 * 2 + 2) * 4]); // The mean of 26 and 25, with the last level standing alone
        Assert.Equal((5 * 2 + 2 + 1) * 4, chain.Pixels.Length);
    }
}
