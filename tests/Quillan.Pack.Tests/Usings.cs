global using Quillan.Pack.Art;
global using Quillan.Pack.Audio;
global using Quillan.Pack.Tables;
