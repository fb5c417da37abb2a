# Ways to drive the real program on the current X display. Places are in the window's pixels, 540 by 960.

program=(dotnet artifacts/bin/Hollowtide.Desktop/release/Hollowtide.Desktop.dll)
scratch=$(mktemp -d)
data=$scratch/data
game=
trap '[[ -z $game ]] || kill -KILL "$game" 2>/dev/null; rm -rf "$scratch"' EXIT

fail() {
    echo "FAILED: $*" >&2
    tail -n 20 "$scratch/terminal" "$data/log.txt" >&2 || true
    exit 1
}

# eventually WHAT COMMAND...: waits for a command to succeed.
eventually() {
    local what=$1 give_up_at=$((SECONDS + 90))
    shift
    until "$@"; do
        ((SECONDS < give_up_at)) || fail "still waiting for $what"
        sleep 0.2
    done
}

find_window() { window=$(xdotool search --onlyvisible --name '^Hollowtide$' 2>/dev/null); }

# Prints a fact about what the window shows, by an ImageMagick format.
picture() { import -silent -window "$window" -depth 8 -format "$1" info:; }

shows_a_picture() { (($(picture %k) > 1000)); }

is_moving() { [[ $(picture %#) != "$(sleep 0.5 && picture %#)" ]]; }

is_still() { ! is_moving; }

start_game() {
    # Job control keeps the shell from starting it with SIGINT ignored.
    set -m
    "${program[@]}" --data-dir "$data" >"$scratch/terminal" 2>&1 &
    game=$!
    set +m
    eventually "the window" find_window
    xdotool windowsize "$window" 540 960 windowfocus "$window"
    eventually "a picture" shows_a_picture
}

click() { xdotool mousemove --window "$window" "$1" "$2" click 1; }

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

# The cash on disk, where an entry is its name, a byte for its type and its value.
saved_cash() {
    local at
    at=$(grep -obUaP '\x09TotalCash\x01' "$data/preferences.dat" | cut -d: -f1)
    od -An -td4 -j $((at + 11)) -N4 "$data/preferences.dat" | tr -d ' '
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

# stop_game SIGNAL: the program must end well, having said nothing and logged no error.
stop_game() {
    kill "-$1" "$game"
    wait "$game" || fail "SIG$1 ended the game with status $?"
    game=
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
