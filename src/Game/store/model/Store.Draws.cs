namespace Lapmoor.Shop;

// Mystery-box draws and grants.
public sealed partial class Store
{
    /// <summary>
    /// Discards the box's held prize and draws the id of another. A weighted box never draws <paramref name="existingValue"/>;
    /// the track box takes the circuit that the rotation would have given next.
    /// </summary>
    public int RandomBoxItem(CompulsivePurchase.BoxId boxId, int existingValue)
    {
        DiscardHeld(boxId);
        return boxId == CompulsivePurchase.BoxId.TrackSelectBox
            ? DrawTrack()
            : BoostCatalogue.Draw((BoostBox)boxId, existingValue, total => Rng.Range(0, total)).Id;
    }

    /// <summary>Draws a prize that is still to be paid for: nothing changes until <paramref name="commit"/> is run.</summary>
    public CompulsivePurchase DrawOnApproval(CompulsivePurchase.BoxId boxId, int existingValue, out Action commit)
    {
        var (held, rotationBefore) = (DrawnPrize(boxId), GameSceneSelection.Rotation);
        var drawn = Row(RandomBoxItem(boxId, existingValue));
        var rotationAfter = GameSceneSelection.Rotation;

        held?.count = 1;
        BoxTries[(int)boxId]--;
        GameSceneSelection.Rotation = rotationBefore;
        commit = () =>
        {
            held?.count = 0;
            BoxTries[(int)boxId]++;
            GameSceneSelection.Rotation = rotationAfter;
        };
        return drawn;
    }

    /// <summary>
    /// Holds the prize that the server drew from a box, in place of the one held before; none when the server named no prize of
    /// that box.
    /// </summary>
    public CompulsivePurchase? TakeDrawnPrize(CompulsivePurchase.BoxId boxId, int drawnId)
    {
        if (FindRow(drawnId) is not { } drawn || drawn.isMysteryBoxItem != boxId)
        {
            return null;
        }

        DiscardHeld(boxId);
        drawn.count = 1;
        return drawn;
    }

    // Every draw from a box gives up the prize held from it, and counts as one more try.
    void DiscardHeld(CompulsivePurchase.BoxId boxId)
    {
        PrizesOf(boxId).ForEach(prize => prize.count = 0);
        BoxTries[(int)boxId]++;
    }

    public CompulsivePurchase BoxOf(CompulsivePurchase prize) => compulsivePurch.First(row => row.isMysteryBox == prize.isMysteryBoxItem);

    public void ClearBoxTries() => Array.Clear(BoxTries);

    public void AwardPerfBoost(int id, Action? callback)
    {
        Endpoints.Instance.PurchasePerfBoost(id, "", "", 0, Granted, Waiting.End);
        callback?.Invoke();

        void Granted(int granted)
        {
            var row = Row(granted);
            row.count = row.IsPrize ? 1 : row.count + 1;
            Waiting.End();
            Audio.Instance.PlayTrack("SFX/Purchase");
        }
    }

    // The newest circuits have no track item, so the rotation is followed past them.
    static int DrawTrack()
    {
        int id;
        do
        {
            var circuitId = GameSceneSelection.GameRaceOrderIndexFromSceneIndex(GameSceneSelection.SelectTrackIndexFromSequence());
            id = BoostCatalogue.FirstTrackId + circuitId - 1;
        }
        while (id > BoostCatalogue.LastTrackId);

        return id;
    }
}
