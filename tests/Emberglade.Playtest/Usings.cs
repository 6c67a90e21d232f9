global using Emberglade.Playtest.Abuse;
global using Emberglade.Playtest.Arranging;
global using Emberglade.Playtest.Playing;
global using Emberglade.Playtest.Playthrough;
global using Emberglade.Playtest.Showroom;
global using Emberglade.Playtest.Windowed;
