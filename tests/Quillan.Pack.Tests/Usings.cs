global using Quillan.Pack.Art;
global using Quillan.Pack.Tables;
