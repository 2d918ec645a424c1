global using PromotedGame = Plexar.PromotResponseGameInfoAndResource;
