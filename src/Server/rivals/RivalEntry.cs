namespace Lapmoor.Server.Rivals;

/// <summary>A computer player's part in a board. <paramref name="Keenness"/> is its chance of racing in each later session.</summary>
sealed record RivalEntry(Rival Rival, Bike Bike, int Bracket, double Keenness);
