/*
 * Decodes a binary list of cities into records. ReadAll calls ReadMessage until the stream ends
 * and keeps running totals of the coordinates, so messages must be read in file order and none may
 * be skipped before its steps are added.
 */
using System.Text;

namespace Sorvani.Bake.World;

public sealed record City(string Name, string Country, double Latitude, double Longitude, int Population)
{
    /// <summary>Radius in metres of the built-up area, at about 4,000 people to the square kilometre.</summary>
    public float Radius => 9 * MathF.Sqrt(Population);

    /// <summary>Reads the city list: length-prefixed protocol-buffer messages whose coordinates count on from the previous city.</summary>
    public static List<City> ReadAll(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        var cities = new List<City>();
        long latitude = 0;
        long longitude = 0;
        while (reader.BaseStream.Position < reader.BaseStream.Length)
        {
            var (texts, numbers) = ReadMessage(reader);
            // The totals stay whole numbers and are divided by 1e5 only for the record, so
            // rounding doesn't build up.
            longitude += Signed(numbers[10]);
            latitude += Signed(numbers[11]);
            cities.Add(new City(texts[2], texts[3], latitude / 1e5, longitude / 1e5, (int)numbers[9]));
        }

        return cities;
    }

    static (string[] Texts, long[] Numbers) ReadMessage(BinaryReader reader)
    {
        const int Fields = 16;
        const int TextType = 2;
        var (texts, numbers) = (new string[Fields], new long[Fields]);
        int length = reader.Read7BitEncodedInt();
        long end = reader.BaseStream.Position + length;
        while (reader.BaseStream.Position < end)
        {
            // The key holds the field number times 8 plus the wire type: 18 gives field 2, type 2,
            // a text.
            var (field, type) = Math.DivRem(reader.Read7BitEncodedInt(), 8);
            if (type == TextType)
                texts[field] = Encoding.UTF8.GetString(reader.ReadBytes(reader.Read7BitEncodedInt()));
            else
                numbers[field] = reader.Read7BitEncodedInt64();
        }

        return (texts, numbers);
    }

    /// <summary>
    /// Undoes zigzag coding, where the lowest bit carries the sign: 4 gives 2 and 3 gives -2.
    /// </summary>
    static long Signed(long folded) => (folded >> 1) ^ -(folded & 1);
}
