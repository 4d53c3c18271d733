namespace Velmora.Platform.Physics;

/// <summary>Where <see cref="ColliderGrid"/> holds a collider.</summary>
internal enum GridPlacement
{
    /// <summary>Nowhere yet: waiting to be placed at the next query.</summary>
    None,

    /// <summary>In the cells its bounds touch.</summary>
    Cells,

    /// <summary>Tested on every query.</summary>
    Always,
}
