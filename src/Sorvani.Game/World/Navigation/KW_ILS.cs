namespace Sorvani.World;

/// <summary>The point of a runway end that an approach aims at. It faces the landing direction.</summary>
public class KW_ILS : Component
{
    /// <summary>The markers in the scene, one for each id.</summary>
    public static readonly List<KW_ILS> AllILSs = [];

    public int runwayIndex;

    /// <summary>The designator shown to the pilot, such as "04L".</summary>
    public string runwayIdent = "";

    /// <summary>Unique; begins with the airport ident, "_" and the runway index.</summary>
    public string ILS_ID = "";

    /// <summary>The order within the airport: even for a runway's first end, odd for its second.</summary>
    public int runwayOrder;

    protected override void OnEnable()
    {
        AllILSs.RemoveAll(marker => marker.ILS_ID == ILS_ID);
        AllILSs.Add(this);
    }

    protected override void OnDestroy() => AllILSs.Remove(this);
}
