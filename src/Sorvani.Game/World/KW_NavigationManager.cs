/*
 * Gives access to the navigation manager through a static instance, which may be null, and pairs
 * an ident with an ILS index as a target. Both CreateLinkedToILS overloads return null, so callers
 * must allow for that.
 */
namespace Sorvani.World;

public class KW_NavigationManager : Component
{
    public static KW_NavigationManager? instance { get => field.Live(); set; }
    public void SetTarget(KW_NavigationTarget target) { }
}

public class KW_NavigationTarget(string ident, int ilsIndex) { public string Ident = ident; public int ILSIndex = ilsIndex; }

public class KW_ReferencePoint : Component
{
    public static Transform? CreateLinkedToILS(string ident, bool reverse, string scope) => null;
    public static Transform? CreateLinkedToILS(string ident, bool reverse, Vector3 offset, Vector3 angleOffset, string scope) => null;
}
