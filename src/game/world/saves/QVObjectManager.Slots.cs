namespace QuorvaneNetwork;

// The device's slots, and the server's copies of them.
public partial class QVObjectManager
{
    /// <summary>The version of the records that are written now.</summary>
    public const int version = 3;

    public bool isExistData(int slot) => SaveSlots.Has(slot);

    /// <summary>Keeps a slot that the server sent, as it is. False when it does not decode or is not written.</summary>
    public bool SetServerSaveData(int slot, string base64) =>
        ResponseToServer(base64) is { } record && JustClientSave(slot, record);

    public sQVSaveData? ResponseToServer(string base64) => sQVSaveData.FromBase64(base64);

    public bool JustClientSave(int slot, sQVSaveData record) => SaveSlots.Write(slot, record);
}
