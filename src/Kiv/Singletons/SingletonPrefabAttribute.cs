namespace Kiv;

/// <summary>Names the template in the resource store from which a missing singleton is made.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SingletonPrefabAttribute(string name) : Attribute
{
    public string Name => name;
}
