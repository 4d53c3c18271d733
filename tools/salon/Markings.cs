/// <summary>
/// Names the coat pattern that a KittyLook carries beside its colours.
/// </summary>
enum Markings { Tabby, Fluffy, Solid, Calico }
