# contact: alexi
Found you a car. Old mare. Stood in a barn nine years.
Don't wash her. The rust is holding hands. # show image: Story/Photos/HatchbackHen
* Is the chicken included?
  It's her car. You're the driver.
  One egg a day, glovebox. Better than a warranty. # health: 3
* Why is one door a different colour?
  That's the one that opens.
  Looked under the seats for you. Nine years of change. Chicken didn't want it. # money: 90
- To start: key, two pats on the dash, then look away. She can't do it if you watch.
* And if I hear a strange noise?
- Good. Call me if it stops.
-> END
