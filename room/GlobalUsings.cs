// Hotspot group id, as decimal text, to [colour index, bought].
global using BuildRecord = System.Collections.Generic.Dictionary<string, int[]>;

// Room name to hotspot group id, as decimal text, to its price in dress-up coins.
global using PriceTable = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, int>>;
global using SceneConfigItem = Pavro.Room.G1_RoomDressUpDecData.sceneConfigItem;
