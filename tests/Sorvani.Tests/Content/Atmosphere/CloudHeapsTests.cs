using System.Reflection;
using Sorvani.Content.Scenes;

namespace Sorvani.Tests.Content;

public class CloudHeapsTests
{
    const int ClearMargin = 16;

    /// <summary>
    /// Without a window the heaps' outlines are found without painting the sheet: each must be the one that the painted sheet gives,
    /// the box round every texel that is not clear, grown by the margin and cut at the heap's square.
    /// </summary>
    [Fact]
    public void EachHeapIsCutOutOfTheSheetAsItsPaintedTexelsShow()
    {
        Type heaps = typeof(Launcher).Assembly.GetType("Sorvani.Content.Atmosphere.CloudHeaps")!;
        var outline = heaps.GetMethod("Outline", BindingFlags.NonPublic | BindingFlags.Static)!;
        var sheet = ((Material)heaps.GetProperty("Material")!.GetValue(null)!).Texture!;

        for (int kind = 0; kind < 4; kind++)
        {
            var square = new Rect(kind % 2 / 2f, kind / 2 / 2f, 0.5f, 0.5f);
            var found = (Rect)outline.Invoke(null, [square])!;
            Assert.Equal(Painted(sheet, square), found);
        }
    }

    static Rect Painted(Texture sheet, Rect square)
    {
        int left = (int)(square.X * sheet.Width), bottom = (int)(square.Y * sheet.Height);
        int width = (int)(square.Width * sheet.Width), height = (int)(square.Height * sheet.Height);
        var covered = (from y in Enumerable.Range(0, height) from x in Enumerable.Range(0, width) where sheet[left + x, bottom + y].A > 0 select (x, y)).ToList();
        Assert.NotEmpty(covered);
        return Rect.FromEdges(
            Math.Max(covered.Min(t => t.x) - ClearMargin, 0) / (float)width, Math.Max(covered.Min(t => t.y) - ClearMargin, 0) / (float)height,
            Math.Min(covered.Max(t => t.x) + 1 + ClearMargin, width) / (float)width, Math.Min(covered.Max(t => t.y) + 1 + ClearMargin, height) / (float)height);
    }
}
