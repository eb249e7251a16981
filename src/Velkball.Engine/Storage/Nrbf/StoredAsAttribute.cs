namespace Velkball.Engine;

/// <summary>The name by which a stream knows a class. Without it, that is the class's name with no namespace.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class StoredAsAttribute(string name) : Attribute
{
    public string Name => name;
}
