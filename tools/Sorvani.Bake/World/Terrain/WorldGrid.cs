namespace Sorvani.Bake.World;

/// <summary>The world's Mercator pixels and quadrants, in double precision. Rows grow northward; a pixel's centre is at +0.5.</summary>
public static class WorldGrid
{
    public const int Quadrant = WorldPixels.QuadrantSize;
    public const int Columns = WorldPixels.QuadrantColumns;
    public const int Rows = 42;
    public const int Width = Columns * Quadrant;

    const double PixelsPerRadian = Width / Math.Tau;
    const int Equator = Rows * Quadrant / 2;

    public static double Column(double longitude) => (longitude + 180) / 360 * Width;

    public static double Row(double latitude) => Math.Atanh(Math.Sin(double.DegreesToRadians(latitude))) * PixelsPerRadian + Equator;

    public static double Longitude(double column) => column / Width * 360 - 180;

    public static double Latitude(double row) => double.RadiansToDegrees(Math.Asin(Math.Tanh((row - Equator) / PixelsPerRadian)));

    public static float MetresPerPixel(double latitude) => (float)((double)WorldPixels.TileMetres / WorldPixels.TileSize * Math.Cos(double.DegreesToRadians(latitude)));

    public static (int Column, int Row) QuadrantOf(double latitude, double longitude) =>
        ((int)(Column(longitude) / Quadrant) % Columns, (int)Math.Floor(Row(latitude) / Quadrant));

    /// <summary>Every pixel whose centre may lie within a distance in metres of a place, with its column wrapped at the date line.</summary>
    public static IEnumerable<(int Column, int Row)> PixelsAround(double latitude, double longitude, float metres)
    {
        int reach = (int)(metres / MetresPerPixel(latitude)) + 1;
        var (column, row) = ((int)Column(longitude), (int)Row(latitude));
        for (int y = row - reach; y <= row + reach; y++)
        {
            for (int x = column - reach; x <= column + reach; x++)
                yield return ((x + Width) % Width, y);
        }
    }
}
