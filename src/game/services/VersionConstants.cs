/*
 * Lets the first claimed instance outlive scene reloads, so its chineseVersion stays in force, and
 * destroys the object of a later one.
 */
namespace Veltrago.Game;

/// <summary>Holds the language for the whole run.</summary>
public sealed class VersionConstants : Component
{
    public bool chineseVersion;

    public static VersionConstants instance => Instance<VersionConstants>.Current;

    protected override void OnCreate()
    {
        if (Instance<VersionConstants>.TryClaim(this)) Scene.KeepAcrossReloads(Object);
        else Object.Destroy();
    }
}
