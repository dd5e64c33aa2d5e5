# contact: manager
MEMO. Re: Your book, "Mind the Step", number one in all shops. I have read it, for errors.
Page 88 describes a "Mr Blewitt", who is "a lanyard with a man attached".
* Any resemblance is a coincidence.
  So I assumed. His views on paper clips are, however, entirely sound.
* Did you get to page 89?
  "The first boss who expected something of me." Yes. That page has become damp. A printing fault.
- I have purchased 300 copies, for propping doors. # money: 3600
* Shall I sign one?
- And date it. P.S. I have used my revolution of the chair. It seemed the day for it.
-> END
