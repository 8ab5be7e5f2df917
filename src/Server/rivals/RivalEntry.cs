namespace Lapmoor.Server.Rivals;

/// <summary>A computer player's part in a board. <paramref name="Keenness"/> is its chance of racing in each later session.</summary>
/// <param name="MostRaces">How many races it runs in one session at most; it runs more than half as many.</param>
sealed record RivalEntry(Rival Rival, Bike Bike, int Bracket, double Keenness, int MostRaces = 1);
