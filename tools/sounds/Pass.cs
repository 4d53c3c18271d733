/// <summary>
/// Names the part of the spectrum that S.Filter should keep.
/// </summary>
enum Pass { Low, Band, High }
