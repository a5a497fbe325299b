/*
 * Reads and switches the ceiling lights through the room records, not the lights themselves. The
 * getters answer from the record found by room name. The setters find it by name or light object,
 * change its flag, then write the whole record back into the scene.
 */
namespace QuorvaneNetwork;

// The rooms' ceiling lights, for scenes to bind to.
public partial class RoomManager
{
    public enum controllLight { Lock, release }

    /// <summary>With release, applying all records first forces <see cref="toggleAllLight"/> on each.</summary>
    public controllLight controllLightState;

    public bool toggleAllLight;

    /// <summary>
    /// A name without a record gives -1; a room recorded without a light keeps the default 1.
    /// </summary>
    public float GetRoomIntensity(string roomName) => GetRoomTotalInfoData(roomName)?.LightMaxIntensity ?? -1;

    public float GetCurrentRoomIntensity() => GetRoomIntensity(currentRoomName);

    public bool GetRoomLightState(string roomName) => GetRoomTotalInfoData(roomName)?.RoomLightActivate ?? false;

    public bool GetCurrentRoomLightState() => GetRoomLightState(currentRoomName);

    public RoomInfo? GetRoomInfoByRoomLight(SceneObject light) =>
        RoomInfoList.Find(info => info.RoomLightObject == light);

    public bool isRoomLight(SceneObject light) => GetRoomInfoByRoomLight(light) is not null;

    public void SetRoomLightState(string roomName, bool on) => Switch(GetRoomTotalInfoData(roomName), on);

    public void SetRoomLightState(SceneObject light, bool on) => Switch(GetRoomInfoByRoomLight(light), on);

    public void SetCurrentLightState(bool on) => SetRoomLightState(currentRoomName, on);

    public void ApplyInspectorTotalData(List<RoomInfo> records)
    {
        // This changes the manager's own records, so an entry of the argument is forced only if it
        // is the same object.
        if (controllLightState == controllLight.release)
            RoomInfoList.ForEach(info => info.RoomLightActivate = toggleAllLight);
        records.ForEach(info => info.overWriteCurrentData());
    }

    public void ApplySectionData(RoomInfo record)
    {
        if (RoomInfoList.Count > 0)
            record.overWriteCurrentData();
    }

    private void Switch(RoomInfo? record, bool on)
    {
        if (record is null)
            return;

        // Set before the write-back, which also restores the recorded intensity: a light recorded
        // at 0.8 and dimmed to 0.7 returns to 0.8.
        record.RoomLightActivate = on;
        ApplySectionData(record);
    }
}
