/*
 * Keeps parked objects as inactive children of one holder entity that survives scene loads, and
 * finds them again by name.
 */
namespace Kiv;

public sealed partial class SceneManager
{
    private const string holderName = "SceneHolder";

    private Entity? holder;

    /// <summary>Parks an object, switched off, where scene loads do not reach it.</summary>
    public void StoreAddObject(Transform trans)
    {
        trans.SetParent(GenerateHolder().Transform);
        trans.Entity.SetActive(false);
    }

    public Transform? StoreGetObject(string name) => GenerateHolder().GetChildWithName(name)?.Transform;

    public void StoreDestroyObject(string name) => StoreGetObject(name)?.Entity.Destroy();

    private Entity GenerateHolder()
    {
        // Tries the remembered holder, then one found by name, and creates one only if both fail,
        // so even a lookup can create it.
        holder = holder.Alive() ?? World.FindNamed(holderName) ?? new Entity(holderName);
        holder.KeepAcrossScenes();
        return holder;
    }
}
