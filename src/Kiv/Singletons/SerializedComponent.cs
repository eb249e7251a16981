namespace Kiv;

/// <summary>The base of components that carry authored tables. Singletons of this kind gather on one entity.</summary>
public abstract class SerializedComponent : Component;
