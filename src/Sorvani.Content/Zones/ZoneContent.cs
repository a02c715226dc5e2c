namespace Sorvani.Content.Zones;

/// <summary>Serves the templates of the high-detail zones: "kworld/HD/ID/Terrain01" to "Terrain25", and "Elements".</summary>
sealed class ZoneContent : IContentSet
{
    const string PiecePrefix = "Terrain";

    /// <summary>The ground of the zone last asked for; a restart or the next play mostly wants the same one.</summary>
    static ZoneBuilder? latest;

    public void Register() =>
        Resources.RegisterFamily("kworld/HD/", path => path.Split('/') is [var id, var name] ? Template(id, name) : null);

    static Template? Template(string id, string name)
    {
        if (KW_Main.ZoneHDs.Find(zone => zone.ID.Equals(id, StringComparison.OrdinalIgnoreCase)) is not { } zone)
            return null;
        if (name.Equals("Elements", StringComparison.OrdinalIgnoreCase))
            return new Template(name, root => BuilderOf(zone).AddElements(root));
        bool isPiece = name.StartsWith(PiecePrefix, StringComparison.OrdinalIgnoreCase);
        return isPiece && int.TryParse(name[PiecePrefix.Length..], out int number) && number >= 1 && number <= zone.Parts
            ? new Template(name, root => BuilderOf(zone).AddPiece(root, number - 1))
            : null;
    }

    static ZoneBuilder BuilderOf(KW_ZoneHD zone) => latest = latest?.Id == zone.ID ? latest : new ZoneBuilder(zone);
}
