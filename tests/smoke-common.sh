# What both smoke tests share: a scratch folder, a game process to watch, and ways to fail and to wait.
# Source it after setting `test_name`; it leaves `work`, `data` and an empty `game` for the caller to fill.
work="$(mktemp -d)"
data="$work/data"
game=
trap '[ -z "$game" ] || kill -KILL "$game" 2>/dev/null; rm -rf "$work"' EXIT

fail() {
  echo "$test_name: $1" >&2
  cat "$work/output" "$data/game.log" >&2 || true
  exit 1
}

# eventually WHAT COMMAND...
eventually() {
  local deadline=$((SECONDS + 180))
  until "${@:2}"; do
    kill -0 "$game" 2>/dev/null || fail "the game ended before $1"
    ((SECONDS < deadline)) || fail "waited in vain until $1"
    sleep 0.5
  done
}

logged() { grep -qsx "$1" "$data/game.log"; }

# Quits the game as the window manager would, and checks that it went cleanly. A level with no saved state yet says so as an
# error line, by design; any other error line is a fault.
quit_cleanly() {
  kill -TERM "$game"
  wait "$game" || fail "the game quit with code $?"
  game=
  ! grep -v '^error: Dont Have Json$' "$data/game.log" | grep -q '^error:' || fail "the game logged an error"
}
