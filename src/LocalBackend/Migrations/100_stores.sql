-- How many of a limited store item a player has bought in the period they last bought it in.
CREATE TABLE store_limits (
  profile_id TEXT NOT NULL REFERENCES accounts (id),
  store_id   TEXT NOT NULL,
  item_id    TEXT NOT NULL,
  period     INTEGER NOT NULL,
  bought     INTEGER NOT NULL CHECK (bought > 0),
  PRIMARY KEY (profile_id, store_id, item_id)
) WITHOUT ROWID;

-- A running special offer: one player's, or everybody's when the holder is empty.
CREATE TABLE offers (
  id      TEXT PRIMARY KEY,
  holder  TEXT NOT NULL,
  item_id TEXT NOT NULL,
  ends    INTEGER,
  UNIQUE (holder, item_id)
);

-- An offer is sold to each player once.
CREATE TABLE offer_purchases (
  offer_id   TEXT NOT NULL REFERENCES offers (id) ON DELETE CASCADE,
  profile_id TEXT NOT NULL REFERENCES accounts (id),
  PRIMARY KEY (offer_id, profile_id)
) WITHOUT ROWID;
