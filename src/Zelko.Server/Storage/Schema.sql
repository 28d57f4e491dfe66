-- Times are milliseconds since 1970 and days are days since 1970, both in UTC.

CREATE TABLE IF NOT EXISTS server (
    id INTEGER PRIMARY KEY CHECK (id = 1), address TEXT NOT NULL, static_version INTEGER NOT NULL);

CREATE TABLE IF NOT EXISTS admitted_devices (device_id TEXT PRIMARY KEY, name TEXT NOT NULL);

-- Accounts. A rival has no e-mail address, so nobody can log in as one.

CREATE TABLE IF NOT EXISTS accounts (
    id INTEGER PRIMARY KEY,
    email TEXT UNIQUE,
    gid TEXT NOT NULL UNIQUE,
    referral_code TEXT NOT NULL UNIQUE,
    nickname TEXT UNIQUE COLLATE NOCASE,
    name_key TEXT,
    was_renamed INTEGER NOT NULL DEFAULT 0,
    avatar INTEGER NOT NULL,
    needs_tutorial INTEGER NOT NULL DEFAULT 0,
    push_token TEXT NOT NULL DEFAULT '',
    coins INTEGER NOT NULL DEFAULT 0 CHECK (coins >= 0));

-- A code for each address and device that asked for it. An older kind of table kept one for each address.
DROP TABLE IF EXISTS login_codes;

CREATE TABLE IF NOT EXISTS one_time_codes (
    email TEXT NOT NULL, device_id TEXT NOT NULL, hash TEXT NOT NULL, sent_at INTEGER NOT NULL,
    wrong_tries INTEGER NOT NULL, hour_began INTEGER NOT NULL, sent_this_hour INTEGER NOT NULL,
    PRIMARY KEY (email, device_id));

-- A session ends a while after its last use; an older database may lack used_at, which is added at start-up.
CREATE TABLE IF NOT EXISTS sessions (
    account_id INTEGER PRIMARY KEY REFERENCES accounts, token_hash TEXT NOT NULL UNIQUE, device_id TEXT NOT NULL,
    used_at INTEGER);

CREATE TABLE IF NOT EXISTS take_overs (
    account_id INTEGER PRIMARY KEY REFERENCES accounts, device_id TEXT NOT NULL, expires_at INTEGER NOT NULL);

CREATE TABLE IF NOT EXISTS switches (
    account_id INTEGER PRIMARY KEY REFERENCES accounts,
    sound INTEGER NOT NULL, music INTEGER NOT NULL, engine_sound INTEGER NOT NULL, steering INTEGER NOT NULL);

CREATE TABLE IF NOT EXISTS referrals (
    account_id INTEGER PRIMARY KEY REFERENCES accounts, friend_id INTEGER NOT NULL REFERENCES accounts,
    is_paid INTEGER NOT NULL DEFAULT 0);

CREATE TABLE IF NOT EXISTS careers (
    account_id INTEGER PRIMARY KEY REFERENCES accounts, season INTEGER NOT NULL, xp INTEGER NOT NULL,
    rating INTEGER NOT NULL, best_rating INTEGER NOT NULL, races INTEGER NOT NULL, wins INTEGER NOT NULL,
    streak INTEGER NOT NULL);

-- Coins. The ledger's key is what makes each change happen once.

CREATE TABLE IF NOT EXISTS ledger (
    account_id INTEGER NOT NULL REFERENCES accounts, reason TEXT NOT NULL, amount INTEGER NOT NULL,
    at INTEGER NOT NULL, PRIMARY KEY (account_id, reason));

CREATE TABLE IF NOT EXISTS rewards (
    id INTEGER PRIMARY KEY, account_id INTEGER NOT NULL REFERENCES accounts, kind INTEGER NOT NULL,
    coins INTEGER NOT NULL, is_claimed INTEGER NOT NULL DEFAULT 0);

CREATE TABLE IF NOT EXISTS wheels (
    account_id INTEGER PRIMARY KEY REFERENCES accounts, day INTEGER NOT NULL, spins_left INTEGER NOT NULL,
    held_slot INTEGER, paid_slot INTEGER);

-- The garage. A unit without a row is locked.

CREATE TABLE IF NOT EXISTS cars (
    account_id INTEGER NOT NULL REFERENCES accounts, unit_id INTEGER NOT NULL, status INTEGER NOT NULL,
    plate TEXT NOT NULL, level INTEGER NOT NULL, xp INTEGER NOT NULL, race_points INTEGER NOT NULL,
    body_tune INTEGER NOT NULL, luck_tune INTEGER NOT NULL, chip_tune INTEGER NOT NULL, tyre_tune INTEGER NOT NULL,
    body_wear INTEGER NOT NULL, tyre_wear INTEGER NOT NULL, charged_at INTEGER, races INTEGER NOT NULL,
    earned INTEGER NOT NULL, term_ends INTEGER, renter_id INTEGER REFERENCES accounts,
    PRIMARY KEY (account_id, unit_id));

CREATE TABLE IF NOT EXISTS car_choices (
    account_id INTEGER PRIMARY KEY REFERENCES accounts, shown_unit INTEGER NOT NULL, racing_unit INTEGER NOT NULL);

CREATE TABLE IF NOT EXISTS car_offers (
    account_id INTEGER PRIMARY KEY REFERENCES accounts, unit_id INTEGER NOT NULL, is_loan INTEGER NOT NULL,
    is_settled INTEGER NOT NULL);

-- Races.

CREATE TABLE IF NOT EXISTS trainings (
    account_id INTEGER PRIMARY KEY REFERENCES accounts, wins INTEGER NOT NULL, completed INTEGER NOT NULL,
    open_race TEXT);

CREATE TABLE IF NOT EXISTS missions (
    account_id INTEGER NOT NULL REFERENCES accounts, day INTEGER NOT NULL, mission_id INTEGER NOT NULL,
    progress REAL NOT NULL, reward_id INTEGER REFERENCES rewards, PRIMARY KEY (account_id, day, mission_id));

-- A stake lives from the match until its race is settled or void.
CREATE TABLE IF NOT EXISTS stakes (
    race_id TEXT NOT NULL, account_id INTEGER NOT NULL REFERENCES accounts, unit_id INTEGER NOT NULL,
    pot_id INTEGER NOT NULL, event_id INTEGER, PRIMARY KEY (race_id, account_id));

CREATE TABLE IF NOT EXISTS held_results (
    account_id INTEGER PRIMARY KEY REFERENCES accounts, is_tournament INTEGER NOT NULL, result TEXT NOT NULL);

CREATE TABLE IF NOT EXISTS history (
    race_id TEXT NOT NULL, account_id INTEGER NOT NULL REFERENCES accounts, at INTEGER NOT NULL,
    mode TEXT NOT NULL, map_id INTEGER NOT NULL, unit_id INTEGER NOT NULL, place INTEGER, coins INTEGER NOT NULL,
    rating_gain INTEGER NOT NULL, rating INTEGER NOT NULL, report_token TEXT UNIQUE, points INTEGER NOT NULL,
    PRIMARY KEY (account_id, race_id));

CREATE TABLE IF NOT EXISTS reports (
    reporter_id INTEGER NOT NULL REFERENCES accounts, token TEXT NOT NULL, race_id TEXT NOT NULL,
    kind TEXT NOT NULL, message TEXT NOT NULL, PRIMARY KEY (reporter_id, token));

-- Competitions. An entry gets its rank and prize once the competition has ended.

CREATE TABLE IF NOT EXISTS entries (
    kind INTEGER NOT NULL, event_id INTEGER NOT NULL, account_id INTEGER NOT NULL REFERENCES accounts,
    points INTEGER NOT NULL, races INTEGER NOT NULL, wins INTEGER NOT NULL, rank INTEGER, prize INTEGER,
    PRIMARY KEY (kind, event_id, account_id));

CREATE INDEX IF NOT EXISTS entries_by_account ON entries (account_id, rank);

CREATE TABLE IF NOT EXISTS activation_codes (
    account_id INTEGER NOT NULL REFERENCES accounts, code TEXT NOT NULL, event_id INTEGER NOT NULL,
    state INTEGER NOT NULL, PRIMARY KEY (account_id, code));

-- Messages. Ids are never used again, because they are the inbox's paging cursor.

CREATE TABLE IF NOT EXISTS messages (
    id INTEGER PRIMARY KEY AUTOINCREMENT, account_id INTEGER NOT NULL REFERENCES accounts, at INTEGER NOT NULL,
    title TEXT NOT NULL, subtitle TEXT NOT NULL, body TEXT NOT NULL, action TEXT NOT NULL, button TEXT NOT NULL,
    value TEXT NOT NULL, reward_id INTEGER REFERENCES rewards, is_read INTEGER NOT NULL DEFAULT 0);

CREATE TABLE IF NOT EXISTS subscriptions (
    account_id INTEGER NOT NULL REFERENCES accounts, campaign TEXT NOT NULL, PRIMARY KEY (account_id, campaign));

CREATE TABLE IF NOT EXISTS feedback (
    account_id INTEGER NOT NULL REFERENCES accounts, at INTEGER NOT NULL, text TEXT NOT NULL, device TEXT NOT NULL);
