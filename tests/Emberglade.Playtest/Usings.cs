global using Emberglade.Playtest.Playing;
global using Emberglade.Playtest.Showroom;
