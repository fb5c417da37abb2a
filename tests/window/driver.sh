# Ways to drive the real program on the current X display. Places are in the window's pixels, 540 by 960.

program=(dotnet artifacts/bin/Hollowtide.Desktop/release/Hollowtide.Desktop.dll)
# With MALLOC_CHECKS=1 the game runs with glibc's checking allocator, which stops it at the first bad write or free.
if [[ ${MALLOC_CHECKS:-} == 1 ]]; then
    checker=(/usr/lib/*/libc_malloc_debug.so.0)
    program=(env "LD_PRELOAD=${checker[0]}" GLIBC_TUNABLES=glibc.malloc.check=3 "${program[@]}")
fi
scratch=$(mktemp -d)
data=$scratch/data
game=
trap '[[ -z $game ]] || kill -KILL "$game" 2>/dev/null; rm -rf "$scratch"' EXIT

fail() {
    echo "FAILED: $*" >&2
    tail -n 20 "$scratch/terminal" "$data/log.txt" >&2 || true
    exit 1
}

# how_it_ended STATUS: says how a process that ended with that status ended.
how_it_ended() {
    if (($1 > 128)); then echo "by SIG$(kill -l $(($1 - 128)))"; else echo "with status $1"; fi
}

# Fails, saying how, where the game has ended without being asked to.
is_alive() {
    [[ -n $game ]] || return 0
    local state
    state=$(sed 's/.*) //' "/proc/$game/stat" 2>/dev/null | cut -c1) || state=
    [[ -n $state && $state != Z ]] && return 0
    local status=0
    wait "$game" || status=$?
    game=
    fail "the game ended by itself, $(how_it_ended $status)"
}

# eventually WHAT COMMAND...: waits for a command to succeed, trying it every fifth of a second or every $pace.
eventually() {
    local what=$1 give_up_at=$((SECONDS + 90))
    shift
    until is_alive && "$@"; do
        ((SECONDS < give_up_at)) || fail "still waiting for $what"
        sleep "${pace:-0.2}"
    done
}

find_window() { window=$(xdotool search --onlyvisible --name '^Hollowtide$' 2>/dev/null); }

# Prints a fact about what the window shows, by an ImageMagick format.
picture() { import -silent -window "$window" -depth 8 -format "$1" info:; }

shows_a_picture() { (($(picture %k) > 1000)); }

is_moving() { [[ $(picture %#) != "$(sleep 0.5 && picture %#)" ]]; }

is_still() { ! is_moving; }

# Starts the game, without waiting for anything.
launch_game() {
    # Job control keeps the shell from starting it with SIGINT ignored.
    set -m
    "${program[@]}" --data-dir "$data" >"$scratch/terminal" 2>&1 &
    game=$!
    set +m
}

start_game() {
    launch_game
    eventually "the window" find_window
    xdotool windowsize "$window" 540 960 windowfocus "$window"
    eventually "a picture" shows_a_picture
}

click() { xdotool mousemove --window "$window" "$1" "$2" click 1 2>/dev/null || is_alive; }

# plays_roughly SECONDS: mostly taps where a delivery starts and bounces, now and then anywhere.
plays_roughly() {
    local until=$((SECONDS + $1))
    while ((SECONDS < until)); do
        if ((RANDOM % 4)); then click 270 300; else click $((20 + RANDOM % 500)) $((20 + RANDOM % 920)); fi
        sleep 0.$((RANDOM % 10))
    done
}

has_logged() { grep -qs "$1" "$data/log.txt"; }

# Turns the year wheel a step back, and presses Select.
chooses_an_age() {
    click 448 672 && sleep 0.5 && click 270 843 && sleep 0.5
    has_logged 'User Age is'
}

# Ticks the box and presses Accept, upon which start-up reads its values a second time.
accepts_the_terms() {
    click 173 634 && sleep 0.5 && click 270 707 && sleep 0.5
    (($(grep -c 'Has fetched' "$data/log.txt") > 1))
}

shows_lesson() { has_logged "Showing Tut $1"; }

# Whether a file of preferences is whole, by the SHA-256 digest that ends it.
is_whole() { [[ $(head -c -32 "$1" | sha256sum) == "$(tail -c 32 "$1" | od -An -v -tx1 | tr -d ' \n')  -" ]]; }

# Copies the preferences that the next start reads, for saved: the file or, where it is not whole, as after a kill
# between the two renames of a write, the snapshot before. A copy, as the game may be putting another file in its place.
copy_preferences() {
    local file
    for file in "$data/preferences.dat" "$data/preferences.dat.previous"; do
        cp "$file" "$scratch/preferences" 2>/dev/null && is_whole "$scratch/preferences" && return
    done
    rm -f "$scratch/preferences"
}

# saved NAME DEFAULT: an integer of the copied preferences, where an entry is its name, a byte for its type and its value.
saved() {
    local at
    at=$(grep -obUaP "\x$(printf %02x ${#1})$1\x01" "$scratch/preferences" 2>/dev/null | head -1 | cut -d: -f1) || true
    [[ -n $at ]] || { echo "$2"; return; }
    od -An -td4 -j $((at + ${#1} + 2)) -N4 "$scratch/preferences" | tr -d ' '
}

# The cash on disk.
saved_cash() {
    copy_preferences
    saved TotalCash 0
}

# A digest of the figures in the header's cash pill, once a lesson's dimming has settled.
shown_cash() { sleep 2 && import -silent -window "$window" -crop 90x20+60+22 -depth 8 -format %# info:; }

# Any tap starts a delivery, and those that follow bounce the ball on.
plays_a_delivery() { has_logged ' GameOver$' || { click 270 300 && false; }; }

# The result's height depends on its rows, so its video button is found by its violet.
doubles_the_result() {
    local y
    y=$(import -silent -window "$window" -crop 1x960+470+0 -depth 8 rgb:- | od -An -v -tu1 -w3 |
        awk '$1 > 120 && $1 < 170 && $2 < 115 && $3 > 210 { y = NR } END { print y }')
    [[ -z $y ]] || click 470 $((y - 15))
    has_logged 'Success Reward Double Earning'
}

shows_the_banner() { [[ $(picture '%[hex:p{4,956}]') == 1D2A4D* ]]; }

# stop_game SIGNAL [AGAIN_AFTER]: the program must end well, having said nothing and logged no error, also when the
# signal comes a second time that many seconds later.
stop_game() {
    is_alive
    kill "-$1" "$game"
    [[ -z ${2:-} ]] || { sleep "$2" && kill "-$1" "$game" 2>/dev/null || true; }
    ends_well "$1"
}

# ends_well SIGNAL: the game, which has been sent that signal, must end as stop_game says.
ends_well() {
    local status=0
    wait "$game" || status=$?
    game=
    ((status == 0)) || fail "SIG$1 ended the game $(how_it_ended $status)"
    [[ ! -s $scratch/terminal ]] || fail "the game wrote to the terminal"
    ! grep -qs '^[-0-9]* [:0-9]*Z Error ' "$data/log.txt" || fail "the game logged an error"
}

# refuses WORDS COMMAND...: the command must fail with one line that holds those words.
refuses() {
    local words=$1 said
    shift
    ! said=$(timeout 60 "$@" 2>&1) || fail "'$*' did not fail"
    [[ $said == *"$words"* && $said != *$'\n'* ]] || fail "'$*' said: $said"
}
