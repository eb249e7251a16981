namespace Velkball.Engine;

/// <summary>A resource that the store names after the last part of its path, unless it has a name already.</summary>
public interface INamedResource
{
    string Name { get; set; }
}
