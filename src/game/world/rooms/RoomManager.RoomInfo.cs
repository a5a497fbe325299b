namespace QuorvaneNetwork;

public partial class RoomManager
{
    /// <summary>What the manager knows of one room. Without a light child that is only the room and its name.</summary>
    public class RoomInfo
    {
        public string RoomName = "";
        public QVRoom? RoomObject;
        public bool RoomLightActivate;
        public float LightMaxIntensity = 1;
        public Color LightColor = Color.White;
        public List<QVTeleporter> teleporterList = [];

        /// <summary>The room's child that is named after it, with "Light" appended.</summary>
        public SceneObject? RoomLightObject;

        public string WarningMent = "Add Object Plz ;(";
        public QVSoundData BackgroundSound;

        public void SetRoomInfo(QVRoom room)
        {
            RoomObject = room;
            RoomName = room.Object.Name;
            if (room.Object.Child(RoomName + "Light")?.Get<Light>() is not { } light)
                return;

            teleporterList = room.Object.GetAllInChildren<QVTeleporter>();
            RoomLightObject = light.Object;
            LightMaxIntensity = light.Intensity;
            LightColor = light.Color;
            RoomLightActivate = light.Object.Active;
            BackgroundSound = room.backgroundSound;
            WarningMent = "Load Data Complete!";
        }

        /// <summary>Writes the record back into the room and its light.</summary>
        public void overWriteCurrentData()
        {
            if (RoomObject.Alive() is not { } room || RoomLightObject.Alive() is not { } lamp)
                return;

            room.Object.Name = RoomName;
            if (lamp.Get<Light>() is not { } light)
                return;

            (light.Color, light.Intensity) = (LightColor, LightMaxIntensity);
            lamp.SetActive(RoomLightActivate);
            room.backgroundSound = BackgroundSound;
        }

        public void SetRoomLightState(bool on)
        {
            RoomLightActivate = on;
            RoomLightObject.Alive()?.SetActive(on);
        }
    }
}
