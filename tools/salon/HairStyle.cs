/// <summary>
/// Selects the lock shape HairArt draws; its lowercased names begin the file names.
/// </summary>
enum HairStyle { Default, Curl, Straight, Rod }
