-- A database as the server before the race entries left it: one guest, who has raced once and not yet taken that race's
-- doubling of 700 coins, and the boards of that week. Computer riders and the server's keys were taken out to keep it small.
PRAGMA foreign_keys=OFF;
BEGIN TRANSACTION;
CREATE TABLE secrets (name TEXT PRIMARY KEY, value TEXT NOT NULL) STRICT;
CREATE TABLE users (
  id INTEGER PRIMARY KEY,
  name TEXT NOT NULL,
  picture TEXT NOT NULL DEFAULT '',
  code TEXT NOT NULL UNIQUE,
  is_computer INTEGER NOT NULL DEFAULT 0,
  coins INTEGER NOT NULL DEFAULT 0 CHECK (coins BETWEEN 0 AND 2147483647),
  diamonds INTEGER NOT NULL DEFAULT 0 CHECK (diamonds BETWEEN 0 AND 2147483647),
  tickets INTEGER NOT NULL DEFAULT 5 CHECK (tickets BETWEEN 0 AND 5),
  next_ticket_at INTEGER NOT NULL DEFAULT 0,
  xp INTEGER NOT NULL DEFAULT 0 CHECK (xp >= 0),
  race_count INTEGER NOT NULL DEFAULT 0,
  division INTEGER NOT NULL CHECK (division >= 1),
  language INTEGER NOT NULL DEFAULT 1,
  sponsor_id INTEGER NOT NULL DEFAULT 0,
  equipped_bike_id INTEGER NOT NULL DEFAULT 0,
  score_card_unlocked INTEGER NOT NULL DEFAULT 0,
  gold INTEGER NOT NULL DEFAULT 0,
  silver INTEGER NOT NULL DEFAULT 0,
  bronze INTEGER NOT NULL DEFAULT 0,
  challenge_trophies INTEGER NOT NULL DEFAULT 0,
  daily_streak INTEGER NOT NULL DEFAULT 0,
  next_hourly_at INTEGER NOT NULL DEFAULT 0,
  doubling_coins INTEGER NOT NULL DEFAULT 0,
  doubling_nonce TEXT NOT NULL DEFAULT '',
  last_active_at INTEGER NOT NULL DEFAULT 0
) STRICT;
INSERT INTO users VALUES(1,'Race Control','','',1,0,0,5,0,0,0,1,1,0,0,0,0,0,0,0,0,0,0,'',0);
INSERT INTO users VALUES(242,'Rider 242','','8PKTJAF',0,10700,20,5,0,1000,1,12,1,0,961,0,0,0,0,0,0,0,700,'d41d8cd98f00b204e9800998ecf8427e',1772528400);
CREATE TABLE installations (hash TEXT PRIMARY KEY, user_id INTEGER NOT NULL REFERENCES users) STRICT, WITHOUT ROWID;
INSERT INTO installations VALUES('SzChgM2m6oRCSd9RSXnSNuV-iBxRdvK1zP9bMIyrIiE',242);
CREATE TABLE sign_ins (
  id INTEGER PRIMARY KEY,
  token_hash TEXT NOT NULL UNIQUE,
  installation TEXT NOT NULL,
  user_id INTEGER NOT NULL REFERENCES users,
  nonce TEXT NOT NULL DEFAULT '',
  carried_nonce TEXT NOT NULL
) STRICT;
INSERT INTO sign_ins VALUES(1,'XoNBheEbqcFgm3KGK2HmQ_vBcyOYHLsAjabQelZEOpw','SzChgM2m6oRCSd9RSXnSNuV-iBxRdvK1zP9bMIyrIiE',242,'d41d8cd98f00b204e9800998ecf8427e','d41d8cd98f00b204e9800998ecf8427e');
CREATE TABLE allowances (
  user_id INTEGER NOT NULL REFERENCES users,
  name TEXT NOT NULL,
  period INTEGER NOT NULL,
  used INTEGER NOT NULL,
  PRIMARY KEY (user_id, name)
) STRICT, WITHOUT ROWID;
CREATE TABLE bikes (
  id INTEGER PRIMARY KEY,
  user_id INTEGER NOT NULL REFERENCES users,
  bike_id INTEGER NOT NULL,
  speed INTEGER NOT NULL,
  acceleration INTEGER NOT NULL,
  handling INTEGER NOT NULL,
  personal_trainer INTEGER NOT NULL,
  general_manager INTEGER NOT NULL,
  head_mechanic INTEGER NOT NULL,
  publicist INTEGER NOT NULL,
  acceleration_boosts INTEGER NOT NULL DEFAULT 0 CHECK (acceleration_boosts >= 0),
  braking_boosts INTEGER NOT NULL DEFAULT 0 CHECK (braking_boosts >= 0),
  UNIQUE (user_id, bike_id)
) STRICT;
INSERT INTO bikes VALUES(961,242,26,1,1,1,0,0,0,0,0,0);
CREATE TABLE boosts (
  user_id INTEGER NOT NULL REFERENCES users,
  boost_id INTEGER NOT NULL,
  count INTEGER NOT NULL CHECK (count >= 0),
  PRIMARY KEY (user_id, boost_id)
) STRICT, WITHOUT ROWID;
CREATE TABLE lucky_picks (id INTEGER PRIMARY KEY, user_id INTEGER NOT NULL REFERENCES users, fee_currency INTEGER NOT NULL, cards TEXT NOT NULL DEFAULT '', prize INTEGER NOT NULL DEFAULT 0) STRICT;
CREATE TABLE races (
  id INTEGER PRIMARY KEY,
  user_id INTEGER NOT NULL REFERENCES users,
  fingerprint TEXT NOT NULL,
  circuit_id INTEGER NOT NULL,
  score INTEGER NOT NULL,
  posted_at INTEGER NOT NULL,
  UNIQUE (user_id, fingerprint)
) STRICT;
INSERT INTO races VALUES(1,242,'l2kboIn8B8eRJEROWqeyXp9tWJi8gEJwIopgNXaeH-w',1,1000,1772528400);
CREATE TABLE analytics (
  id INTEGER PRIMARY KEY,
  user_id INTEGER NOT NULL REFERENCES users,
  record TEXT NOT NULL,
  posted_at INTEGER NOT NULL
) STRICT;
CREATE TABLE boards (
  id INTEGER PRIMARY KEY,
  kind INTEGER NOT NULL,
  series INTEGER NOT NULL,
  number INTEGER NOT NULL,
  starts_at INTEGER NOT NULL,
  ends_at INTEGER NOT NULL,
  settles_at INTEGER NOT NULL,
  rival_sessions INTEGER NOT NULL DEFAULT 0,
  is_settled INTEGER NOT NULL DEFAULT 0,
  UNIQUE (kind, series, number)
) STRICT;
INSERT INTO boards VALUES(1,1,0,2930,1772409600,1773014400,1773014400,2,0);
INSERT INTO boards VALUES(2,3,0,6837,1772496000,1772755200,1772755200,1,0);
INSERT INTO boards VALUES(3,4,0,683,1770681600,1773273600,1773273600,5,0);
CREATE TABLE results (
  id INTEGER PRIMARY KEY,
  board_id INTEGER NOT NULL REFERENCES boards,
  bracket INTEGER NOT NULL,
  user_id INTEGER NOT NULL,
  stage INTEGER NOT NULL,
  circuit_id INTEGER NOT NULL,
  user_bike_id INTEGER NOT NULL,
  bike_id INTEGER NOT NULL,
  score INTEGER NOT NULL,
  position INTEGER NOT NULL,
  combo INTEGER NOT NULL,
  perfects INTEGER NOT NULL,
  lap_ms INTEGER NOT NULL,
  top_speed INTEGER NOT NULL
) STRICT;
INSERT INTO results VALUES(1176,1,12,242,1,1,961,26,1000,3,25,30,61234,301);
CREATE TABLE standings (
  board_id INTEGER NOT NULL REFERENCES boards,
  user_id INTEGER NOT NULL REFERENCES users,
  bracket INTEGER NOT NULL,
  score INTEGER NOT NULL,
  best_race INTEGER NOT NULL,
  user_bike_id INTEGER NOT NULL,
  bike_id INTEGER NOT NULL,
  result_id INTEGER NOT NULL,
  PRIMARY KEY (board_id, user_id, bracket)
) STRICT, WITHOUT ROWID;
INSERT INTO standings VALUES(1,242,12,1000,1000,961,26,1176);
CREATE TABLE bracket_totals (
  board_id INTEGER NOT NULL,
  bracket INTEGER NOT NULL,
  score INTEGER NOT NULL,
  entrants INTEGER NOT NULL,
  PRIMARY KEY (board_id, bracket)
) STRICT, WITHOUT ROWID;
CREATE TABLE tournament_entries (
  user_id INTEGER NOT NULL REFERENCES users,
  board_id INTEGER NOT NULL REFERENCES boards,
  is_paid INTEGER NOT NULL,
  user_bike_id INTEGER NOT NULL,
  PRIMARY KEY (user_id, board_id)
) STRICT, WITHOUT ROWID;
CREATE TABLE prize_claims (
  receipt TEXT PRIMARY KEY,
  user_id INTEGER NOT NULL REFERENCES users,
  kind INTEGER NOT NULL,
  message_id INTEGER NOT NULL,
  claimed_at INTEGER,
  name TEXT,
  email TEXT,
  address TEXT
) STRICT;
CREATE TABLE friends (
  user_id INTEGER NOT NULL REFERENCES users,
  friend_id INTEGER NOT NULL REFERENCES users,
  is_favourite INTEGER NOT NULL DEFAULT 0,
  PRIMARY KEY (user_id, friend_id),
  CHECK (user_id <> friend_id)
) STRICT, WITHOUT ROWID;
CREATE TABLE messages (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  user_id INTEGER NOT NULL REFERENCES users,
  sender_id INTEGER NOT NULL REFERENCES users,
  kind INTEGER NOT NULL,
  is_popup INTEGER NOT NULL,
  subject TEXT NOT NULL,
  body TEXT NOT NULL,
  state TEXT NOT NULL,
  is_read INTEGER NOT NULL DEFAULT 0,
  sent_at INTEGER NOT NULL
) STRICT;
INSERT INTO messages VALUES(1,242,1,25,0,'Welcome to the paddock','server_welcome|Keira29|J8GTES3','',0,1772528400);
CREATE TABLE challenges (
  id INTEGER PRIMARY KEY,
  challenger_id INTEGER NOT NULL REFERENCES users,
  opponent_id INTEGER NOT NULL REFERENCES users,
  circuit_id INTEGER NOT NULL,
  score INTEGER NOT NULL,
  state TEXT NOT NULL CHECK (state IN ('initialized', 'accepted', 'rejected', 'finished', 'expired')),
  message_id INTEGER NOT NULL DEFAULT 0,
  first_race_id INTEGER NOT NULL DEFAULT 0,
  reported_score INTEGER NOT NULL DEFAULT -1,
  due_at INTEGER NOT NULL
) STRICT;
CREATE TABLE support_messages (
    id INTEGER PRIMARY KEY,
    user_id INTEGER NOT NULL REFERENCES users,
    text TEXT NOT NULL,
    metadata TEXT NOT NULL,
    sent_at INTEGER NOT NULL
) STRICT;
CREATE TABLE identities (
  id INTEGER PRIMARY KEY,
  provider TEXT NOT NULL,
  name TEXT NOT NULL,
  name_key TEXT NOT NULL,
  passphrase_hash TEXT NOT NULL,
  user_id INTEGER REFERENCES users,
  UNIQUE (provider, name_key),
  UNIQUE (user_id, provider)
) STRICT;
CREATE TABLE identity_tokens (hash TEXT PRIMARY KEY, identity_id INTEGER NOT NULL REFERENCES identities) STRICT, WITHOUT ROWID;
CREATE TABLE identity_installations (
  identity_id INTEGER NOT NULL REFERENCES identities,
  installation TEXT NOT NULL,
  PRIMARY KEY (identity_id, installation)
) STRICT, WITHOUT ROWID;
CREATE TABLE identity_friends (
  identity_id INTEGER NOT NULL REFERENCES identities,
  friend_id INTEGER NOT NULL REFERENCES identities,
  PRIMARY KEY (identity_id, friend_id)
) STRICT, WITHOUT ROWID;
CREATE TABLE photos (
  id INTEGER PRIMARY KEY,
  file TEXT NOT NULL UNIQUE,
  identity_id INTEGER NOT NULL REFERENCES identities,
  png BLOB NOT NULL
) STRICT;
DELETE FROM sqlite_sequence;
INSERT INTO sqlite_sequence VALUES('messages',1);
CREATE INDEX sign_ins_of_installation ON sign_ins (installation, id);
CREATE INDEX lucky_picks_of_user ON lucky_picks (user_id);
CREATE INDEX boards_to_settle ON boards (settles_at) WHERE NOT is_settled;
CREATE INDEX results_of_user ON results (board_id, user_id, bracket);
CREATE INDEX results_on_circuit ON results (board_id, bracket, circuit_id, score, user_id);
CREATE INDEX standings_in_bracket ON standings (board_id, bracket, score DESC, result_id);
CREATE INDEX standings_on_board ON standings (board_id, score DESC, result_id);
CREATE VIEW named_standings AS SELECT standings.*, name, picture, is_computer FROM standings JOIN users ON users.id = user_id;
CREATE TRIGGER count_new_standing AFTER INSERT ON standings BEGIN
  INSERT INTO bracket_totals VALUES (NEW.board_id, NEW.bracket, NEW.score, 1)
  ON CONFLICT DO UPDATE SET score = score + NEW.score, entrants = entrants + 1;
END;
CREATE TRIGGER count_changed_standing AFTER UPDATE ON standings BEGIN
  UPDATE bracket_totals SET score = score + NEW.score - OLD.score WHERE board_id = NEW.board_id AND bracket = NEW.bracket;
END;
CREATE INDEX messages_of_user ON messages (user_id, is_popup);
CREATE INDEX open_challenges_by_time ON challenges (due_at) WHERE state IN ('initialized', 'accepted');
CREATE INDEX challenges_of_opponent ON challenges (opponent_id, state);
CREATE INDEX support_messages_of_user ON support_messages (user_id);
PRAGMA user_version = 2;
COMMIT;
